using System.IO;
using System.Text.RegularExpressions;

namespace Zekt.Games.Tests;

/// <summary>
/// The texts a player reads, as written in the sources: known misspellings and doubled spaces between
/// words stay out. Log lines are left alone, the player never sees them.
/// </summary>
public class PlayerTextSpellingTests
{
    static readonly Regex literal = new("\"(?:[^\"\\\\\\n]|\\\\.)*\"");
    static readonly Regex misspelt = new(@"\b(hidding|Congratulation(?!s)|recieve|seperate|occured|untill|begining|sucess|wich|acheive|adress|fourty)\b|[a-z]  +[a-z]", RegexOptions.IgnoreCase);

    [Fact]
    public void No_player_text_in_the_sources_has_a_known_misspelling()
    {
        var found = SourceTree.GameFiles()
            .SelectMany(f => File.ReadLines(f.path).Select((line, i) => (f.path, line, number: i + 1)))
            .Where(l => !l.line.Contains("Debug.Log") && !l.line.TrimStart().StartsWith("//"))
            .SelectMany(l => literal.Matches(l.line).Where(m => misspelt.IsMatch(m.Value))
                .Select(m => Path.GetRelativePath(SourceTree.gamesRoot, l.path) + ":" + l.number + " " + m.Value))
            .ToList();
        Assert.True(found.Count == 0, "misspelt texts: " + string.Join("; ", found));
    }

    [Fact]
    public void The_scan_sees_each_kind_of_mistake()
    {
        Assert.All(new[] { "\"better at hidding!\"", "\"Congratulation!\"", "\"restore  the\"" }, t => Assert.Matches(misspelt, t));
        Assert.DoesNotMatch(misspelt, "\"Congratulations! Bomb  \"");
    }
}
