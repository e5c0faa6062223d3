namespace Zekt.Engine.Tests.Ui;

/// <summary>An overlay that a key and a press close takes them with it: the rest of the game sees them again only once released.</summary>
public class TakeHeldInputTests
{
    sealed class Overlay : MonoBehaviour
    {
        public bool closed;
        public readonly List<(bool escape, bool pressTaken)> seen = new();

        public override void Update()
        {
            if (!closed && Input.GetKey("escape"))
            {
                closed = true;
                Input.TakeHeldInput();
            }
            seen.Add((Input.GetKey("escape"), Input.pressOverUI));
        }
    }

    [Fact]
    public void Keys_and_the_press_held_when_it_closes_stay_taken_until_released()
    {
        Overlay overlay = null;
        var rig = new UiRig();
        rig.Build(() => overlay = new GameObject("Overlay").AddComponent<Overlay>());
        overlay.seen.Clear();
        int n = rig.next;
        rig.script.At(n, s => { s.keys.Add("escape"); s.mouseButtons[0] = true; })
            .At(n + 3, s => { s.keys.Remove("escape"); s.mouseButtons[0] = false; })
            .At(n + 5, s => { s.keys.Add("escape"); s.mouseButtons[0] = true; });
        rig.Run(6);
        // The frame the button comes up still belongs to its press; a new press is the game's again.
        Assert.Equal(new[] { (false, true), (false, true), (false, true), (false, true), (false, false), (true, false) }, overlay.seen);
    }
}
