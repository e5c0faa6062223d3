/*
 * Runs the queue of yes/no questions that stands between a decoded code and the save store.
 * Decoders add an action with askForNextAction, and the first entry of pendingListOfAction is the
 * one on screen. Each answer removes entries, then checkIfActionLeft either opens the next
 * question or closes the window and, when ZEKT values were applied, requests its scene.
 */
using Zekt.Games.Persistence;

namespace Zekt.Games.Codes;

public partial class EnterCode
{
    /// <summary>
    /// Each action that can be queued needs an entry, or the lookup in callWarningWindows throws.
    /// The question starts with a space and the subject ends with a period because both are pasted
    /// into one sentence.
    /// </summary>
    static readonly Dictionary<typeOfAction, (string question, string subject)> questions = new()
    {
        [typeOfAction.ZEKT_Prefs] = (" the preferences for ZEKT? ZEKT will need to restart.", "preferences."),
        [typeOfAction.ZEKT_Progs] = (" the progression for ZEKT? ZEKT will need to restart.", "progression."),
        [typeOfAction.ZEKT_TimeScore] = (" the time spent and the scores for ZEKT? ZEKT will need to restart.", "time spent and scores."),
        [typeOfAction.TRUVIK_Prefs] = (" the preferences for TRUVIK?", "preferences."),
        [typeOfAction.TRUVIK_Progs] = (" the progression for TRUVIK?", "progression."),
        [typeOfAction.TRUVIK_TimeScore] = (" the time spent for TRUVIK?", "time spent."),
        [typeOfAction.SKUV_Prefs] = (" the preferences for SKUV?", "preferences."),
        [typeOfAction.SKUV_Progs] = (" the progression for SKUV?", "progression."),
        [typeOfAction.SKUV_TimeScore] = (" the time spent for SKUV?", "time spent."),
        [typeOfAction.DWALM_Prefs] = (" the preferences for DWALM?", "preferences."),
        [typeOfAction.DWALM_Progs] = (" the progression for DWALM?", "progression."),
        [typeOfAction.DWALM_TimeScore] = (" the time spent for DWALM?", "time spent."),
        [typeOfAction.ZEKT_BestTimeScore] = (" the best times and scores for ZEKT?", "best times and scores."),
        [typeOfAction.TRUVIK_BestTimeScore] = (" the best times for TRUVIK?", "best times."),
        [typeOfAction.DWALM_BestTimeScore] = (" the best time for DWALM?", "best time."),
        [typeOfAction.SKUV_BestTime] = (" the best time for SKUV?", "best time."),
    };

    public void askForNextAction(typeOfAction nextAction)
    {
        pendingListOfAction.Add(nextAction);
        Debug.Log("=== Added " + nextAction + " for pending confirmation (" + pendingListOfAction.Count + ").");
        // The count includes the action just added, so 1 means no question was open. The same kind
        // may be queued twice.
        if (pendingListOfAction.Count == 1)
        {
            Debug.Log("=== First time: Calling  WarningWindows.");
            callWarningWindows(nextAction);
        }
        // The question stays; the window only learns how many more wait behind it.
        else waitingChanged?.Invoke();
    }

    public void callWarningWindows(typeOfAction action)
    {
        var (question, subject) = questions[action];
        warningQuestion = "Do you really want to restore" + question + " It will replace your current " + subject;
        // Built when the question opens, so after a yes it is computed once the previous action
        // has been applied.
        warningChanges = changesText(action);
        isWarningShown = true;
        warningChanged?.Invoke();
    }

    /// <summary>The yes button: applies the oldest pending action.</summary>
    public void confirmLastAction()
    {
        if (pendingListOfAction.Count == 0) return;
        nextActionAsked = pendingListOfAction[0];
        pendingListOfAction.RemoveAt(0);
        Debug.Log("=== Confirm last action " + nextActionAsked);
        applyOne(nextActionAsked);
        // Saved before checkIfActionLeft, which may request a scene load.
        LocalSave.Save();
        checkIfActionLeft();
    }

    void applyOne(typeOfAction action)
    {
        apply(action);
        // Best times are left out: restoring them does not request the scene. The flag is only
        // acted on once the queue is empty, so several ZEKT actions cause one request.
        if (action is typeOfAction.ZEKT_Prefs or typeOfAction.ZEKT_Progs or typeOfAction.ZEKT_TimeScore)
            needToRestartZekt = true;
    }

    /// <summary>
    /// "Yes to all": applies the question shown and every one waiting, and saves once. Each kind is
    /// applied once, in the order first asked: its record already holds the values of its last code.
    /// </summary>
    public void confirmAllActions()
    {
        if (pendingListOfAction.Count == 0) return;
        Debug.Log("=== Confirm all " + pendingListOfAction.Count + " actions");
        // With ZEKT_Prefs, SKUV_Prefs, ZEKT_Prefs pending, this applies ZEKT_Prefs, then
        // SKUV_Prefs.
        foreach (var action in pendingListOfAction.Distinct().ToList()) applyOne(action);
        pendingListOfAction.Clear();
        LocalSave.Save();
        checkIfActionLeft();
    }

    /// <summary>"No to all": drops the question shown and every one waiting.</summary>
    public void cancelAllActions()
    {
        if (pendingListOfAction.Count == 0) return;
        Debug.Log("=== Cancel all " + pendingListOfAction.Count + " actions");
        // Only the queue is dropped; actions already confirmed stay applied, and their ZEKT
        // restart is still requested.
        pendingListOfAction.Clear();
        checkIfActionLeft();
    }

    /// <summary>The questions waiting behind the one shown.</summary>
    public int questionsWaiting => Math.Max(pendingListOfAction.Count - 1, 0);

    /// <summary>The no button: drops the oldest pending action.</summary>
    public void cancelLastAction()
    {
        if (pendingListOfAction.Count == 0) return;
        pendingListOfAction.RemoveAt(0);
        checkIfActionLeft();
    }

    /// <summary>
    /// Call it after the answered entry has been removed, or the same question opens again.
    /// </summary>
    public void checkIfActionLeft()
    {
        Debug.Log("=== Check if action left " + pendingListOfAction.Count);
        if (pendingListOfAction.Count == 0)
        {
            // The last answer may be a no: yes to ZEKT_Prefs, then no to SKUV_Prefs, still
            // requests the scene here.
            if (needToRestartZekt) requestScene(zektSceneName);
            isWarningShown = false;
            warningChanged?.Invoke();
            return;
        }
        nextActionAsked = pendingListOfAction[0];
        Debug.Log("=== Check if action calling windows with " + nextActionAsked);
        callWarningWindows(nextActionAsked);
    }
}
