/*
 * Turns a tap into the loading of world worldNo, whose catalogue entry also supplies the picture
 * and name on show.
 */
namespace LadleLane.Game;

/// <summary>A postcard on the map that leads to another world's map.</summary>
public sealed class LoadWorldButton : MapButton
{
    public int worldNo;

    public override void OnClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        SceneLoader.Instance.LoadWorld(worldNo);
    }

    /// <summary>
    /// Unlike the inherited test, this ignores how far the pointer moved, so a press that strays
    /// beyond TapSlackPixels still counts.
    /// </summary>
    protected override bool TakesTap(Pointer pointer) => MapScroller.Current.isInterectable;

    protected override void Build(HitArea tapArea)
    {
        var world = DataManager.Instance.worldData.GetWorld(worldNo);
        Node.Named($"World-{worldNo}").Sized(190, 140).With(
            Picture(world.worldSelectionSprite, 190, 140),
            Icon("ui/back-arrow", 72).Pin(Edge.TopLeft, 44, 4).And(Fx.Bob(5)),
            Caption(Text(world.name), 200).Pin(Edge.Bottom));
    }
}
