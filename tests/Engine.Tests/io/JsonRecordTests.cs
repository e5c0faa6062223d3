/*
 * Pins down how JsonRecord turns objects into JSON text or file bytes and back: field order, the
 * byte order mark, exact floats and the exceptions for bad input. Sample and Floats are the
 * records sent through it, with ToJson paired to FromJson and ToFileBytes to FromFileBytes.
 */
using System.Text;
using System.Text.Json;

namespace Zekt.Engine.Tests;

public class JsonRecordTests
{
    class Sample
    {
        /// <summary>
        /// The names are not in alphabetical order, so a writer that sorted them would fail the
        /// order test.
        /// </summary>
        public int zeta = 3;
        public List<string> alpha = new() { "a", "é" };
        public float middle = 0.1f;
        public bool flag = true;
    }

    class Floats
    {
        public List<float> values = new();
    }

    [Fact]
    public void WritesPublicFieldsCompactlyInDeclarationOrder()
    {
        // The indexer initializer edits the list the field already holds, so "a" stays and "é"
        // becomes "b".
        Assert.Equal("{\"zeta\":3,\"alpha\":[\"a\",\"b\"],\"middle\":0.1,\"flag\":true}",
            JsonRecord.ToJson(new Sample { alpha = { [1] = "b" } }));
    }

    [Fact]
    public void FileFormStartsWithTheMarkAndReadsBackWithOrWithoutIt()
    {
        byte[] bytes = JsonRecord.ToFileBytes(new Sample { zeta = -7 });
        Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF, (byte)'{' }, bytes.Take(4).ToArray());
        Assert.Equal(-7, JsonRecord.FromFileBytes<Sample>(bytes).zeta);
        Assert.Equal(-7, JsonRecord.FromFileBytes<Sample>(bytes.Skip(3).ToArray()).zeta);
        // Here the mark arrives as a character in the text instead of as three bytes, and reading
        // must skip it too.
        Assert.Equal("é", JsonRecord.FromJson<Sample>("\uFEFF" + Encoding.UTF8.GetString(bytes, 3, bytes.Length - 3)).alpha[1]);
    }

    [Fact]
    public void FloatsReadBackAsTheSame32BitValue()
    {
        var rng = new System.Random(12345);
        var record = new Floats();
        // -0 equals 0 under ==, which is why the lists are compared by their bits.
        record.values.AddRange(new[] { 0.1f, 1234.5f, float.Epsilon, float.MaxValue, -float.MaxValue, 16777217f, 1e-38f, -0f, 1e17f });
        // Next gives no negative numbers, so the random values have a clear sign bit. Patterns
        // that are NaN or infinity become 1.
        for (int i = 0; i < 2000; i++)
            record.values.Add(BitConverter.Int32BitsToSingle(rng.Next()) is float f && float.IsFinite(f) ? f : 1f);
        var back = JsonRecord.FromFileBytes<Floats>(JsonRecord.ToFileBytes(record));
        Assert.Equal(record.values.Select(BitConverter.SingleToInt32Bits), back.values.Select(BitConverter.SingleToInt32Bits));
    }

    [Fact]
    public void InfinityStillWritesAndReadsBack()
    {
        var back = JsonRecord.FromJson<Floats>(JsonRecord.ToJson(new Floats { values = { float.PositiveInfinity } }));
        Assert.Equal(float.PositiveInfinity, back.values[0]);
    }

    /// <summary>
    /// 0xFF cannot occur in UTF-8, and 0xC3 opens a two-byte sequence that the input cuts short.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, (byte)'{', (byte)'"', 0xFF, (byte)'"', (byte)':', (byte)'1', (byte)'}' })]
    [InlineData(new byte[] { (byte)'{', (byte)'"', (byte)'z', (byte)'e', (byte)'t', (byte)'a', (byte)'"', (byte)':', 0xC3 })]
    public void BytesThatAreNotUtf8AreRefused(byte[] bytes)
    {
        Assert.Throws<DecoderFallbackException>(() => JsonRecord.FromFileBytes<Sample>(bytes));
    }

    [Fact]
    public void BrokenJsonIsAJsonError()
    {
        // ThrowsAny also accepts types derived from JsonException.
        Assert.ThrowsAny<JsonException>(() => JsonRecord.FromJson<Sample>("{\"zeta\":"));
    }
}
