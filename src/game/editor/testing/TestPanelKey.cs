namespace LadleLane.Game.QekLevelEditor;

/// <summary>Shows and hides a scene's test panel when a developer presses P.</summary>
sealed class TestPanelKey(Node panel) : Component
{
    /// <summary>Gives a canvas a hidden test panel, but only in a developer's run.</summary>
    public static Node? Offer(Node canvas, EditorScreen panel)
    {
        if (!Engine.IsDev) return null;
        canvas.Add(new TestPanelKey(canvas.AddChild(panel, active: false)));
        return panel;
    }

    protected override void OnUpdate()
    {
        if (Input.DebugKey(Key.P)) panel.Active = !panel.Active;
    }
}
