using System.IO;
using System.Text.RegularExpressions;

namespace Zekt.Games.Tests;

/// <summary>
/// The folders of the games layer depend on each other in one direction only: a folder's files use
/// another folder's namespace, never the other way round through any chain. Read from the sources, so
/// a new loop fails here before it tangles the code.
/// </summary>
public class FolderDependencyTests
{
    [Fact]
    public void every_file_declares_the_namespace_of_its_folder()
    {
        var wrong = SourceFiles()
            .Where(f => !Regex.IsMatch(File.ReadAllText(f.path), @"^namespace " + Regex.Escape(NamespaceOf(f.folder)) + @"(\.[A-Za-z]+)*;", RegexOptions.Multiline))
            .Select(f => Path.GetRelativePath(SourceTree.gamesRoot, f.path))
            .ToList();
        Assert.True(wrong.Count == 0, "files outside their folder's namespace: " + string.Join(", ", wrong));
    }

    [Fact]
    public void no_folder_depends_on_itself_through_others()
    {
        var graph = DependencyGraph();
        var cycle = FindCycle(graph);
        Assert.True(cycle == null, "folders in a loop: " + (cycle == null ? "" : string.Join(" -> ", cycle)));
    }

    [Fact]
    public void the_loop_finder_sees_a_loop()
    {
        var graph = new Dictionary<string, HashSet<string>>
        {
            ["a"] = new() { "b" }, ["b"] = new() { "c" }, ["c"] = new() { "a" }, ["d"] = new() { "a" },
        };
        Assert.Equal(new[] { "a", "b", "c", "a" }, FindCycle(graph));
        graph["c"].Clear();
        Assert.Null(FindCycle(graph));
    }

    /// <summary>Each folder and the folders whose namespaces its files name, by a using or a qualified name.</summary>
    static Dictionary<string, HashSet<string>> DependencyGraph()
    {
        var files = SourceFiles().ToList();
        var folderOfSegment = files.Select(f => f.folder).Distinct().ToDictionary(f => NamespaceOf(f)["Zekt.Games.".Length..], f => f);
        var named = new Regex(@"\bZekt\.Games\.([A-Za-z]+)|(?<![\w.])(" + string.Join("|", folderOfSegment.Keys) + @")\.[A-Z]");
        var graph = files.Select(f => f.folder).Distinct().ToDictionary(f => f, _ => new HashSet<string>());
        foreach (var (path, folder) in files)
        {
            string code = Regex.Replace(File.ReadAllText(path), @"//[^\n]*", "");
            foreach (Match m in named.Matches(code))
            {
                string segment = m.Groups[1].Success ? m.Groups[1].Value : m.Groups[2].Value;
                if (folderOfSegment.TryGetValue(segment, out var target) && target != folder) graph[folder].Add(target);
            }
        }
        return graph;
    }

    /// <summary>A loop as the folders along it, first folder repeated at the end; null when there is none.</summary>
    static List<string> FindCycle(Dictionary<string, HashSet<string>> graph)
    {
        var state = new Dictionary<string, int>();
        var path = new List<string>();
        List<string> Visit(string node)
        {
            state[node] = 1;
            path.Add(node);
            foreach (var next in graph.GetValueOrDefault(node, new HashSet<string>()).OrderBy(n => n))
            {
                if (state.GetValueOrDefault(next) == 1) return path.Skip(path.IndexOf(next)).Append(next).ToList();
                if (state.GetValueOrDefault(next) == 0 && Visit(next) is { } found) return found;
            }
            path.RemoveAt(path.Count - 1);
            state[node] = 2;
            return null;
        }
        foreach (var node in graph.Keys.OrderBy(n => n))
            if (state.GetValueOrDefault(node) == 0 && Visit(node) is { } cycle) return cycle;
        return null;
    }

    static IEnumerable<(string path, string folder)> SourceFiles() =>
        SourceTree.GameFiles().Where(f => f.parts.Length > 1).Select(f => (f.path, f.parts[0]));

    /// <summary>"hidden_object" lives in "Zekt.Games.HiddenObject".</summary>
    static string NamespaceOf(string folder) =>
        "Zekt.Games." + string.Concat(folder.Split('_').Select(w => char.ToUpperInvariant(w[0]) + w[1..]));
}
