namespace LadleLane.Game.QekLevelEditor;

/// <summary>A page or a dialog of the editor. Of those that show on a canvas only the topmost works, so Tab stays inside it.</summary>
public abstract class EditorScreen : View
{
    protected static LevelEditor Editor => LevelEditor.Current;

    public static EditorScreen? TopmostOn(Node canvas) => ScreensOn(canvas).LastOrDefault(screen => screen.Node.Active);

    public void HideView() => Node.Active = false;

    /// <summary>Escape was pressed while it was on top.</summary>
    public virtual void OnBack() { }

    protected void Activate() => Node.Active = true;

    protected override void OnEnable() => Restack();

    protected override void OnDisable() => Restack();

    static IEnumerable<EditorScreen> ScreensOn(Node canvas) =>
        canvas.Children.Select(child => child.Find<EditorScreen>()).OfType<EditorScreen>();

    void Restack()
    {
        if (Node.Parent is not { IsActiveInHierarchy: true } canvas) return;
        var topmost = TopmostOn(canvas);
        foreach (var screen in ScreensOn(canvas))
            (screen.Node.Find<CanvasGroup>() ?? screen.Node.Add(new CanvasGroup())).Interactable = screen == topmost;
    }
}
