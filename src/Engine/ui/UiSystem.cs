namespace Zekt.Engine;

/// <summary>Routes pointer and keyboard input to the interface controls and draws them into the overlay.</summary>
internal static class UiSystem
{
    /// <summary>Runs before the components' updates, so a press taken by a control is marked as over the interface.</summary>
    public static void HandleInput(EngineContext ctx)
    {
        var ui = ctx.State<UiState>();
        var input = ctx.input;
        var before = ui.pointer;
        bool pressedBefore = ui.pointerHeld || ui.pointerUp;
        ReadPointer(ctx, ui);

        var hit = Raycast(ctx, ui.pointer);
        input.pointerOverUI = hit != null || ui.guiRects.Any(r => r.Contains(ui.pointer));
        // A press keeps where it began, to its last frame (a lifting finger is still down); a touch may appear without a "began" phase.
        bool pressed = ui.pointerHeld || ui.pointerUp;
        if (ui.pointerDown || !pressed || !pressedBefore) input.pressOverUI = input.pointerOverUI;
        var target = hit != null ? HandlerOf(hit) : null;
        ui.hovered = target != null && target.interactable ? target : null;

        bool shift = input.Key("left shift") || input.Key("right shift");
        var world = ctx.world;
        if (ui.pointerDown)
        {
            ui.pressStart = ui.pointer;
            CountClicks(ctx, ui);
            ui.pressed = ui.hovered;
            Select(ui, ui.pressed);
            var p = new UiPointer(ui.pointer, ui.clickCount, shift);
            if (ui.pressed != null) world.Guard(ui.pressed, "OnPointerDown", () => ui.pressed.OnPointerDown(p));
        }
        else if (ui.pointerHeld && ui.pointer != before && Alive(ui.pressed))
        {
            var p = new UiPointer(ui.pointer, 1, shift);
            world.Guard(ui.pressed, "OnDrag", () => ui.pressed.OnDrag(p));
        }
        if (ui.pointerUp && ui.pressed != null)
        {
            var released = ui.pressed;
            ui.pressed = null;
            var p = new UiPointer(ui.pointer, ui.clickCount, shift);
            if (Alive(released) && ui.hovered == released) world.Guard(released, "OnPointerClick", () => released.OnPointerClick(p));
        }

        if (ui.selected != null && !(Alive(ui.selected) && ui.selected.interactable)) Select(ui, null);
        var selected = ui.selected;
        input.keyboardCaptured = selected is InputField;
        if (selected != null) world.Guard(selected, "OnUpdateSelected", () => selected.OnUpdateSelected(ctx));
    }

    /// <summary>Adds the screen-space controls and the immediate-mode boxes to the frame.</summary>
    public static void BuildOverlay(EngineContext ctx, RenderFrame frame)
    {
        var ui = ctx.State<UiState>();
        float dt = ctx.clock.deltaTime;
        foreach (var s in ctx.world.ComponentsOf<Selectable>().ToArray())
            if (!s.destroyed && s.isActiveAndEnabled) ctx.world.Guard(s, "Refresh", () => s.Refresh(dt));

        var painter = new UiPainter(frame.overlay, ctx.host?.textMeasurer, ctx.clock.realtimeSinceStartup);
        Walk(ctx, frame.screenWidth, frame.screenHeight, (go, f) =>
        {
            foreach (var c in go.components)
                if (c is Graphic g && !g.destroyed && g.enabled) ctx.world.Guard(g, "Draw", () => g.Emit(painter, f));
        });

        ui.guiRectsBuilding.Clear();
        ui.guiPainter = painter;
        try { ctx.world.RunOnGUI(); }
        finally { ui.guiPainter = null; }
        (ui.guiRects, ui.guiRectsBuilding) = (ui.guiRectsBuilding, ui.guiRects);
    }

    /// <summary>Makes <paramref name="s"/> the selected control (null for none), telling the old and the new one.</summary>
    internal static void Select(UiState ui, Selectable? s)
    {
        if (ui.selected == s) return;
        var old = ui.selected;
        ui.selected = s;
        if (old != null) old.gameObject.world.Guard(old, "OnDeselect", old.OnDeselect);
        if (s != null) s.gameObject.world.Guard(s, "OnSelect", s.OnSelect);
    }

    static bool Alive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Selectable? s) => s != null && s.isActiveAndEnabled;

    /// <summary>The mouse, or on Android the first touch, in pixels from the top left.</summary>
    static void ReadPointer(EngineContext ctx, UiState ui)
    {
        var input = ctx.input;
        int h = input.screenHeight;
        if (ctx.platform == RuntimePlatform.Android && input.touches.Count > 0)
        {
            var t = input.touches[0];
            ui.pointer = new Vector2(t.position.x, h - t.position.y);
            ui.pointerDown = t.phase == TouchPhase.Began;
            ui.pointerUp = t.phase is TouchPhase.Ended or TouchPhase.Canceled;
            ui.pointerHeld = !ui.pointerUp;
            return;
        }
        var m = input.mousePosition;
        ui.pointer = new Vector2(m.x, h - m.y);
        ui.pointerDown = input.ButtonDown(0);
        ui.pointerUp = input.ButtonUp(0);
        ui.pointerHeld = input.Button(0);
    }

    static void CountClicks(EngineContext ctx, UiState ui)
    {
        double now = ctx.clock.realtimeSinceStartup;
        bool again = now - ui.lastPressTime <= UiState.DoubleClickSeconds
            && Vector2.Distance(ui.pointer, ui.lastPressPosition) <= UiState.DoubleClickPixels;
        ui.clickCount = again ? ui.clickCount + 1 : 1;
        ui.lastPressTime = now;
        ui.lastPressPosition = ui.pointer;
    }

    /// <summary>The topmost enabled raycast target under the point: later canvases and later hierarchy positions are on top.</summary>
    static Graphic? Raycast(EngineContext ctx, Vector2 point)
    {
        Graphic? hit = null;
        Walk(ctx, ctx.input.screenWidth, ctx.input.screenHeight, (go, f) =>
        {
            if (!f.rect.Contains(point)) return;
            foreach (var c in go.components)
                if (c is Graphic g && !g.destroyed && g.enabled && g.raycastTarget) hit = g;
        });
        return hit;
    }

    /// <summary>The nearest enabled control on the hit object or above it, as far as the canvas.</summary>
    static Selectable? HandlerOf(Graphic g)
    {
        for (Transform? t = g.transform; t != null; t = t.parent)
        {
            foreach (var c in t.gameObject.components)
                if (c is Selectable s && !s.destroyed && s.enabled) return s;
            var canvas = t.gameObject.GetComponent<Canvas>();
            if (canvas != null && canvas.isRoot) break;
        }
        return null;
    }

    /// <summary>Visits every active object of every enabled root canvas in drawing order, with its resolved frame.</summary>
    static void Walk(EngineContext ctx, int width, int height, Action<GameObject, UiFrame> visit)
    {
        var canvases = ctx.world.ComponentsOf<Canvas>()
            .Where(c => !c.destroyed && c.isActiveAndEnabled && c.isRoot)
            .OrderBy(c => c.sortingOrder)
            .ToArray();
        foreach (var canvas in canvases)
            Visit(canvas.gameObject, UiLayout.CanvasFrame(canvas, width, height), visit);
    }

    static void Visit(GameObject go, UiFrame frame, Action<GameObject, UiFrame> visit)
    {
        visit(go, frame);
        foreach (var child in go.transform.children)
        {
            var cgo = child.gameObject;
            if (cgo.destroyed || !cgo.activeSelf) continue;
            Visit(cgo, UiLayout.Child(cgo, frame), visit);
        }
    }
}
