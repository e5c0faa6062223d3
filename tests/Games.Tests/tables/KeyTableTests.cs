/*
 * Guards the text of the save keys from two sides. Fixed examples pin what the key rules return,
 * and a scan of the game sources looks for string literals that match a key. KeyStems gathers the
 * keys by reflection, through AddKeys for BoardKeys objects and AddRules for methods that build a
 * key, so a new table or rule is covered without changing the scan.
 */
using System.IO;
using System.Reflection;
using System.Text.RegularExpressions;
using Zekt.Games.Tables;

namespace Zekt.Games.Tests.Tables;

/// <summary>
/// Save keys are written once, in the tables: every reader and writer goes through them, so a key
/// spelled again by hand (the source of a wrong-key bug before) fails here.
/// </summary>
public class KeyTableTests
{
    /// <summary>
    /// These strings name values in existing saves; a rule that returned another text would no
    /// longer find them.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "levelReached", "allTimeSpent0", "timeSpentLevel0-0")]
    [InlineData(1, 11, "levelReached1", "allTimeSpent1", "timeSpentLevel1-11")]
    [InlineData(4, 3, "levelReached4", "allTimeSpent4", "timeSpentLevel4-3")]
    public void the_board_key_rules_keep_their_stored_form(int mode, int level, string reached, string modeTime, string levelTime)
    {
        Assert.Equal(reached, ZektTable.keys.levelReached(mode));
        Assert.Equal(modeTime, ZektTable.keys.allTimeSpent(mode));
        Assert.Equal(levelTime, ZektTable.keys.timeSpentLevel(mode, level));
        Assert.Equal("truvik_" + reached, TruvikTable.keys.levelReached(mode));
        Assert.Equal("truvik_" + levelTime, TruvikTable.keys.timeSpentLevel(mode, level));
    }

    [Fact]
    public void scene_names_and_file_stems_keep_their_stored_form()
    {
        // The first level's scene carries no number; later ones append theirs.
        Assert.Equal(new[] { "MainBoard", "MainBoard2", "MainBoard11" }, new[] { 1, 2, 11 }.Select(ZektTable.LevelScene));
        Assert.Equal("gamesave", ZektTable.keys.levelSaveStem);
        Assert.Equal("truvik_gamesave", TruvikTable.keys.levelSaveStem);
        Assert.Equal("ploq_unitHero6", SkuvTable.unitHero(6));
        Assert.Equal("dogBoughtZozu", ZektTable.dogBought("Zozu"));
    }

    [Fact]
    public void no_key_is_spelled_outside_its_table()
    {
        var stems = KeyStems();
        var found = new List<string>();
        foreach (string path in GameSources())
        {
            // Comments are removed first, so a key may be mentioned there. Singleline lets a block
            // comment span several lines.
            string code = Regex.Replace(File.ReadAllText(path), @"//[^\n]*|/\*.*?\*/", "", RegexOptions.Singleline);
            // An escaped character is consumed as a pair, so an escaped quote does not end the
            // literal.
            foreach (Match m in Regex.Matches(code, "\"((?:[^\"\\\\\\n]|\\\\.)*)\""))
            {
                // Trimming digits and hyphens from the end turns a finished key such as
                // timeSpentLevel1-11 back into its stem, timeSpentLevel.
                string literal = m.Groups[1].Value;
                // A whole key, or a rule's stem alone or with its numbers ("levelReached", "levelReached1").
                if (stems.Contains(literal) || stems.Contains(literal.TrimEnd("0123456789-".ToCharArray())))
                    found.Add(Path.GetFileName(path) + ": \"" + literal + "\"");
            }
        }
        Assert.True(found.Count == 0, "save keys outside the tables: " + string.Join(", ", found));
    }

    /// <summary>Every key of every table, and the stem of every key rule (its text before the numbers).</summary>
    static HashSet<string> KeyStems()
    {
        // The prefixes are entered by hand, so a prefix written as a literal of its own is caught
        // too.
        var stems = new HashSet<string> { "truvik_", "ploq_", "DWALM_" };
        // Reflection reports a static class as both abstract and sealed, which is how the tables
        // are recognised.
        foreach (var table in typeof(ZektTable).Assembly.GetTypes().Where(t => t.Namespace == typeof(ZektTable).Namespace && t.IsAbstract && t.IsSealed))
        {
            foreach (var field in table.GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                if (field.IsLiteral && field.FieldType == typeof(string) && !field.Name.EndsWith("Scene") && field.Name != nameof(ZektTable.rootNameOfLevel))
                    stems.Add((string)field.GetValue(null));
                if (field.FieldType == typeof(BoardKeys)) AddKeys(stems, field.GetValue(null));
            }
            AddRules(stems, table, null);
        }
        // An empty stem would match empty literals and also those made only of digits and hyphens,
        // which trim to nothing.
        stems.Remove("");
        return stems;
    }

    static void AddKeys(HashSet<string> stems, object keys)
    {
        foreach (var field in typeof(BoardKeys).GetFields().Where(f => f.FieldType == typeof(string) && f.Name != nameof(BoardKeys.prefix)))
            stems.Add((string)field.GetValue(keys));
        AddRules(stems, typeof(BoardKeys), keys);
    }

    static void AddRules(HashSet<string> stems, Type type, object target)
    {
        // Without a target the static rules of a table are read, with one the instance rules of
        // that object. DeclaredOnly keeps inherited methods out.
        var flags = BindingFlags.Public | BindingFlags.DeclaredOnly | (target == null ? BindingFlags.Static : BindingFlags.Instance);
        foreach (var rule in type.GetMethods(flags).Where(m => m.ReturnType == typeof(string) && !m.IsSpecialName && !m.Name.EndsWith("Scene")))
        {
            // Calls the rule with marker arguments and cuts the result at the first marker:
            // levelReached7 gives levelReached, and dogBought§ gives dogBought. A rule must
            // therefore put an argument into its key, or the cut throws, and its fixed text must
            // not contain a 7.
            var args = rule.GetParameters().Select(p => p.ParameterType == typeof(int) ? (object)7 : "§").ToArray();
            string key = (string)rule.Invoke(target, args);
            stems.Add(key[..key.IndexOfAny(new[] { '7', '§' })]);
        }
    }

    // The generators keep no save keys; their sound and picture names ("Coins") may match one.
    static IEnumerable<string> GameSources() =>
        SourceTree.GameFiles().Where(f => f.parts[0] is not ("tables" or "content")).Select(f => f.path);
}
