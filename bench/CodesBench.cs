using BenchmarkDotNet.Attributes;
using Zekt.Games;
using Zekt.Games.Codes;
using Zekt.Games.Persistence;

namespace Zekt.Bench;

/// <summary>
/// The progress codes: building the shown text of all four games from a filled store, reading the
/// text of one game back into questions (answered no, so nothing is written), and a hostile paste of
/// 20 000 lines that are not codes.
/// </summary>
[MemoryDiagnoser, InProcess]
public class CodesBench
{
    BenchContext bench;
    GetCurrentCodes codes;
    EnterCode entry;
    string zektText;
    string hostileText;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchContext();
        LocalSave.SetInt("difficulty", 5);
        LocalSave.SetInt("modeFinished", 3);
        LocalSave.SetInt("levelReached3", 9);
        LocalSave.SetInt("smallFound", 8188);
        for (int i = 0; i < 5; i++) LocalSave.SetFloat("allTimeSpent" + i, 12345.6f * (i + 1));
        LocalSave.SetInt("ploq_unitClosePlayer", 4200);
        LocalSave.SetBool("ploq_unitHero3", true);
        LocalSave.SetFloat("DWALM_XPVusk", 812.5f);
        codes = new GameObject("codes").AddComponent<GetCurrentCodes>();
        entry = new GameObject("entry").AddComponent<EnterCode>();
        codes.showZekt();
        zektText = codes.shownText;
        hostileText = string.Concat(Enumerable.Repeat("*E\u0000" + new string('x', 40) + "\n", 20_000));
    }

    [Benchmark]
    public int ShowEveryGame()
    {
        codes.showZekt();
        codes.showTRUVIK();
        codes.showSKUV();
        codes.showDWALM();
        return codes.shownText.Length;
    }

    [Benchmark]
    public int EnterOneGameAndAnswerNo()
    {
        entry.addOneOrSeveralCodes(zektText);
        int asked = entry.pendingListOfAction.Count;
        while (entry.pendingListOfAction.Count > 0) entry.cancelLastAction();
        return asked;
    }

    [Benchmark]
    public int EnterAHostilePaste()
    {
        entry.addOneOrSeveralCodes(hostileText);
        return entry.confirmMessage.Length;
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();
}
