/*
 * Feeds 400 generated files each to the store's loader and the level loader, every one in a new
 * folder. The small generators for names, values and lists are joined into whole files, from plain
 * noise to valid files with one spot damaged, so that the bytes reach both the JSON parser and the
 * checks behind it. Each test then accepts two outcomes: the file is set aside unchanged as
 * ".broken1", or it loads and what was loaded stays within what the file or the scene allows.
 */
using System.IO;
using System.Text;
using System.Text.Json;
using CsCheck;
using Zekt.Games.Persistence;

namespace Zekt.Games.Tests;

/// <summary>Generated save and level files: the first load never throws and keeps only what a readable file holds.</summary>
public class LoaderFuzzTests
{
    /// <summary>
    /// With four names to pick from, a list of up to four often repeats one. The é is outside
    /// ASCII, so a file can hold it as an escape.
    /// </summary>
    static readonly Gen<string> Key = Gen.OneOf(Gen.Const("a"), Gen.Const("b"), Gen.Const("levelReached"), Gen.Const("é"));

    // Member values of every shape the loader may meet, right and wrong.
    static readonly Gen<string> Value = Gen.OneOf(
        Gen.Const("null"), Gen.Const("[]"), Gen.Const("{}"), Gen.Const("\"text\""), Gen.Const("true"), Gen.Const("1e400"),
        Gen.OneOf(Key.Select(k => "\"" + k + "\""), Gen.Const("null"), Gen.Const("1")).Array[0, 4].Select(List),
        Gen.OneOf(Gen.Int.Select(i => i.ToString()), Gen.Const("2147483648"), Gen.Const("1.5"), Gen.Const("-0"), Gen.Const("1e39"), Gen.Const("true")).Array[0, 4].Select(List),
        Gen.Bool.Select(b => b ? "true" : "false").Array[0, 4].Select(List));

    /// <summary>
    /// The six lists that a valid file fills, and one further name for the loader to meet.
    /// </summary>
    static readonly string[] Members = { "keysBool", "valuesBool", "keysInt", "valuesInt", "keysFloat", "valuesFloat", "other" };

    /// <summary>
    /// Joins the items as they are, so each must already be JSON text: "1" and "null" give
    /// [1,null], and no items give [].
    /// </summary>
    static string List(string[] items) => "[" + string.Join(",", items) + "]";

    /// <summary>
    /// Picks up to nine members independently, so a member can come twice or lack its partner: the
    /// single pick of index 2 with ["a"] gives {"keysInt":["a"]}, a key without a value.
    /// </summary>
    static readonly Gen<byte[]> OddJson = Gen.Select(Gen.Int[0, Members.Length - 1], Value).Array[0, 9]
        .Select(members => Encoding.UTF8.GetBytes("{" + string.Join(",", members.Select(m => "\"" + Members[m.Item1] + "\":" + m.Item2)) + "}"));

    /// <summary>
    /// Repeated names are dropped first because the loader refuses a list with a repeated key, and
    /// this generator must give files that load.
    /// </summary>
    static readonly Gen<byte[]> ValidFile = Gen.Select(Key.Array[0, 4], Gen.Int, Gen.Float, Gen.Bool).Select((keys, i, f, b) =>
    {
        var list = new SaveGenericList();
        foreach (string k in keys.Distinct())
        {
            list.keysInt.Add(k); list.valuesInt.Add(i);
            // JSON has no number for NaN or infinity, so 0 takes their place.
            list.keysFloat.Add(k); list.valuesFloat.Add(float.IsFinite(f) ? f : 0);
            list.keysBool.Add(k); list.valuesBool.Add(b);
        }
        return JsonRecord.ToFileBytes(list, PersistenceJson.Default.SaveGenericList);
    });

    // A valid file cut short, with a byte changed, or with a byte put in.
    static readonly Gen<byte[]> Mutated = Gen.Select(ValidFile, Gen.Int[0, 1000], Gen.Byte, Gen.Int[0, 2]).Select((bytes, at, b, how) =>
    {
        // Keeps the position between 0 and the length, both included: for 200 bytes, 1000 % 201
        // gives 196. At the length itself a cut keeps the whole file and an insert appends.
        int i = at % (bytes.Length + 1);
        var list = bytes.ToList();
        if (how == 0) return bytes[..i];
        // At the very end there is no byte to change, so that case falls through to the insert.
        if (how == 1 && i < bytes.Length) list[i] = b;
        else list.Insert(i, b);
        return list.ToArray();
    });

    static readonly Gen<byte[]> AnyFile = Gen.OneOf(Gen.Byte.Array[0, 200], OddJson, ValidFile, Mutated);

    /// <summary>
    /// Every string of a file that reads, names and values, as a JSON reader decodes them: a key may be
    /// written with any escape (a changed byte turns "\u00E9" into "\u0aE9"), so the text alone cannot tell.
    /// </summary>
    static HashSet<string> StringsIn(byte[] bytes)
    {
        var strings = new HashSet<string>(StringComparer.Ordinal);
        // The JSON reader refuses a byte order mark, so one left in the text is trimmed before it
        // is encoded again.
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(JsonRecord.DecodeText(bytes).TrimStart('\uFEFF')));
        while (reader.Read())
            if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName) strings.Add(reader.GetString());
        return strings;
    }

    [Fact]
    public void TheStoreLoadsAnyFileWithoutThrowingAndKeepsOnlyWhatAReadableFileHolds()
    {
        AnyFile.Sample(bytes =>
        {
            using var t = new TempStore();
            File.WriteAllBytes(t.savePath, bytes);
            // Any lookup makes the store load; its answer does not matter here.
            LocalSave.HasIntKey("a");
            SaveGeneric store = t.context.State<LocalSaveState>().lastSave;
            var keys = store.intValues.Keys.Concat(store.floatValues.Keys).Concat(store.boolValues.Keys).ToList();
            // The file was refused: it must have been moved with its bytes unchanged, and as the
            // new folder has no backup, the store must be empty.
            if (File.Exists(t.savePath + ".broken1"))
            {
                Assert.Empty(keys);
                Assert.False(File.Exists(t.savePath));
                Assert.Equal(bytes, File.ReadAllBytes(t.savePath + ".broken1"));
                return;
            }
            Assert.Equal(bytes, File.ReadAllBytes(t.savePath));
            var strings = StringsIn(bytes);
            // Checks one direction only: a file may hold strings that are no key of the store, but
            // no key may come from elsewhere.
            Assert.All(keys, k => Assert.Contains(k, strings));
            // What loaded writes back and loads again the same.
            LocalSave.Save();
            // Restart also gets the waiting save onto the disk, so no Flush is needed before the
            // second load.
            t.Restart();
            LocalSave.HasIntKey("a");
            SaveGeneric again = t.context.State<LocalSaveState>().lastSave;
            Assert.Equal(store.intValues, again.intValues);
            Assert.Equal(store.floatValues, again.floatValues);
            Assert.Equal(store.boolValues, again.boolValues);
        }, iter: 400, threads: 1);
    }

    /// <summary>
    /// Lists of 0 to 14 entries fall on both sides of the 10 elements the test loads with, and 1e39
    /// is beyond the largest float, about 3.4e38.
    /// </summary>
    static readonly Gen<string> Numbers = Gen.OneOf(Gen.Float.Select(f => float.IsFinite(f) ? f.ToString("R") : "1e39"), Gen.Const("null"), Gen.Const("true"))
        .Array[0, 14].Select(List);

    /// <summary>
    /// Each list is drawn separately, so their lengths seldom agree, and nbLeft may be negative or
    /// far above 10.
    /// </summary>
    static readonly Gen<byte[]> LevelFile = Gen.OneOf(
        Gen.Byte.Array[0, 200],
        Gen.Select(Numbers, Numbers, Gen.Bool.Select(b => b ? "true" : "false").Array[0, 14].Select(List), Numbers, Gen.Int)
            .Select((x, y, found, alpha, left) => Encoding.UTF8.GetBytes(
                "{\"charX\":" + x + ",\"charY\":" + y + ",\"charFound\":" + found + ",\"alpha\":" + alpha + ",\"nbLeft\":" + left + "}")));

    [Fact]
    public void ALevelFileOfAnyShapeLoadsWithinItsSceneOrIsSetAside()
    {
        LevelFile.Sample(bytes =>
        {
            using var t = new TempStore();
            string path = BoardLevelSave.giveSavePath("", "gamesave", 1);
            File.WriteAllBytes(path, bytes);
            LevelRestore restored = BoardLevelSave.loadLevel(path, 10, 6, true);
            // Null means the file was refused, and then its bytes must be found unchanged under
            // the new name.
            if (restored == null)
            {
                Assert.Equal(bytes, File.ReadAllBytes(path + ".broken1"));
                return;
            }
            Assert.InRange(restored.characters.Count, 0, 10);
            Assert.InRange(restored.nbOfElements, 0, 10);
            Assert.Equal(restored.nbOfElements, restored.scoreOfLevel);
        }, iter: 400, threads: 1);
    }
}
