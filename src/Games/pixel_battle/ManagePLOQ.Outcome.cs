using Zekt.Games.Persistence;
using Zekt.Games.Tables;

namespace Zekt.Games.PixelBattle;

public sealed partial class ManagePLOQ
{
    /// <summary>Won when no enemy soldier is left; lost when the player has no soldier left on the arena or in stock.</summary>
    public void checkForGameOver()
    {
        var a = arena;
        if (!won && !lost && a.enemySoldiersCounted == 0)
        {
            won = true;
            show(wonMessage);
            inEditMode = true;
            winSound?.Play();
            SaveTimeSpent();
            loadNext();
            checkIfAvailable();
            outcome?.Invoke();
        }
        if (won || lost || inFreeMode) return;
        Debug.Log(stockLine());
        int left = a.availableNbOfClosed + a.availableNbOfRanged + a.availableNbOfMachines + a.availableNbOfMonks + a.availableNbOfSpies
            + a.currentNbOfClosed + a.currentNbOfRanged + a.currentNbOfMachines + a.currentNbOfMonks + a.currentNbOfSpies;
        if (left != 0) return;
        show(lostMessage);
        inEditMode = true;
        lossSound?.Play();
        SaveTimeSpent();
        lost = true;
        outcome?.Invoke();
    }

    // The stock does not change during a battle: its line is made once, not every turn.
    string lastStockLine;
    (int, int, int, int, int) lastStock = (-1, -1, -1, -1, -1);

    string stockLine()
    {
        var a = arena;
        var stock = (a.availableNbOfClosed, a.availableNbOfRanged, a.availableNbOfMachines, a.availableNbOfMonks, a.availableNbOfSpies);
        if (stock != lastStock || lastStockLine == null)
        {
            lastStock = stock;
            lastStockLine = "Nbs are " + stock.Item1 + " " + stock.Item2 + " " + stock.Item3 + " " + stock.Item4 + " " + stock.Item5;
        }
        return lastStockLine;
    }

    /// <summary>Called at a win or a loss, for the interface.</summary>
    public Action outcome;

    static void show(GameObject message)
    {
        if (message == null) return;
        // Shown again from the start even when the last one has not faded yet.
        message.SetActive(false);
        message.SetActive(true);
    }

    /// <summary>Hero buttons work only during the battle.</summary>
    public void activateHero(int nbHero)
    {
        if (!inEditMode) arena.activate(nbHero);
    }

    public void LoadTimeSpent()
    {
        if (LocalSave.HasFloatKey(SkuvTable.allTimeSpent)) lastTimeSpent = LocalSave.GetFloat(SkuvTable.allTimeSpent);
    }

    public void SaveTimeSpent()
    {
        LocalSave.SetFloat(SkuvTable.allTimeSpent, currentTime - initialTime + lastTimeSpent);
        LocalSave.Save();
    }
}
