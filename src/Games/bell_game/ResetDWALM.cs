namespace Zekt.Games.BellGame;

/// <summary>The two fresh starts of DWALM: forget everything but the all-time total, or only the run and the furthest point.</summary>
public sealed class ResetDWALM : MonoBehaviour
{
    public DWALMSave ourSaveFacility = new();
    public LoadDWALM ourLoadDWALM;

    public override void Start() => ourLoadDWALM = GetComponent<LoadDWALM>();

    public void ResetAllDWALM()
    {
        ourSaveFacility.deleteAllSaves();
        ourLoadDWALM.loadDWALMGame();
    }

    public void RestartDWALM()
    {
        ourSaveFacility.deleteProgressionSaves();
        ourSaveFacility.deleteMaxSaves();
        ourLoadDWALM.loadDWALMGame();
    }
}
