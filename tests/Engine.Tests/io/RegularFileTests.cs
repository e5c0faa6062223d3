/*
 * Checks a reader that accepts plain files up to a size limit and tells a missing file from a
 * refused one. Both give null bytes, but a refusal comes with a problem text and a missing file
 * with none. Each test works in a data folder obtained for it, which it creates before putting
 * files there.
 */
using System.IO;
using System.Threading.Tasks;
using Zekt.Tests;

namespace Zekt.Engine.Tests;

public class RegularFileTests
{
    [Fact]
    public void APlainFileReadsAndAMissingOneIsNoProblem()
    {
        string dir = TestRunFolder.NewDataFolder();
        Directory.CreateDirectory(dir);
        string path = Path.Combine(dir, "a.json");
        File.WriteAllBytes(path, new byte[] { 1, 2, 3 });
        Assert.Equal(FileKind.Regular, RegularFile.KindOf(path));
        // The file has exactly as many bytes as the limit, so the limit itself is still allowed.
        Assert.Equal(new byte[] { 1, 2, 3 }, RegularFile.ReadAll(path, 3, out string problem));
        Assert.Null(problem);
        Assert.Null(RegularFile.ReadAll(Path.Combine(dir, "none"), 3, out problem));
        Assert.Null(problem);
        Assert.Equal(FileKind.Missing, RegularFile.KindOf(Path.Combine(dir, "none", "deeper")));
        Assert.True(RegularFile.FlushFolder(dir));
    }

    [Theory]
    [MemberData(nameof(NonPlainFiles.Kinds), MemberType = typeof(NonPlainFiles))]
    public async Task AnythingButAPlainFileOfItsSizeIsRefusedWithoutBlocking(string kind)
    {
        string dir = TestRunFolder.NewDataFolder();
        Directory.CreateDirectory(dir);
        string path = Path.Combine(dir, "a.json");
        // Where this kind cannot be made the case ends with nothing checked. The size given, 1001,
        // is one more than the limit below.
        if (!NonPlainFiles.Make(kind, path, 1001)) return;
        // Tuple parts are evaluated from left to right, so problem is set by the call before it is
        // read.
        var (bytes, why) = await NonPlainFiles.Unblocked(() => (RegularFile.ReadAll(path, 1000, out string problem), problem));
        Assert.Null(bytes);
        Assert.False(string.IsNullOrEmpty(why));
    }

    [Fact]
    public void ALinkIsSeenAsALinkEvenToAPlainFile()
    {
        string dir = TestRunFolder.NewDataFolder();
        Directory.CreateDirectory(dir);
        string target = Path.Combine(dir, "target"), link = Path.Combine(dir, "link");
        File.WriteAllText(target, "x");
        File.CreateSymbolicLink(link, target);
        Assert.Equal(FileKind.Link, RegularFile.KindOf(link));
        // The target holds one byte, far below the limit of 10, so being a link is the reason for
        // the refusal.
        Assert.Null(RegularFile.ReadAll(link, 10, out _));
        Assert.Equal(FileKind.Folder, RegularFile.KindOf(dir));
    }
}
