/*
 * Tells the player how far the keys fall short, through two entry points that differ only in where
 * the picture comes from: one picks it by the kind of group end, the other takes it from the
 * caller. Both hand over to Show, which fills in the words and the bar before it opens the popup.
 */
namespace LadleLane.Game;

/// <summary>Says how many keys a gate or a restaurant still needs, and leads to a level that holds one.</summary>
public sealed class NotEnoughKeysView : MapNotice
{
    const string lockSprite = "map/gate", giftSprite = "ui/gift", worldSprite = "map/world-gate";

    Image viewImage = null!, progress = null!;
    Label localizationParamsManager = null!, count = null!;

    public void ShowViewOnBox(LevelGroupEndType levelGroupEndType, int collectedKeys, int totalKeys) => Show(
        levelGroupEndType switch
        {
            LevelGroupEndType.EndOfRestaurant => giftSprite,
            LevelGroupEndType.EndOfWorld => worldSprite,
            _ => lockSprite,
        },
        collectedKeys,
        totalKeys);

    public void ShowViewOnRestaurantClick(Sprite? viewSprite, int collectedKeys, int totalKeys) =>
        Show(viewSprite, collectedKeys, totalKeys);

    /// <summary>
    /// The level is read from the map at the press, not when the notice opened. If it is null, the
    /// notice only closes.
    /// </summary>
    public void OnFindClick() => JumpTo(WorldMap.Current.levelButtonKeyRemaining);

    protected override void Build(Popup popup) => popup
        .Title("More keys needed")
        .Close(OnCloseClick)
        .Body(Row(40,
            Well(viewImage = Icon(null, 280)),
            Column(28,
                localizationParamsManager = Prose("", 520),
                Row(8, Icon("ui/key"), ProgressBar(400, out progress, count = Readout(), 64)))))
        .Buttons(Primary("Find a key", OnFindClick));

    void Show(Sprite? picture, int collected, int total)
    {
        viewImage.Sprite = picture;
        localizationParamsManager.SetTerm(
            "You have {collected} of the {total} keys that open the way. Every level holds one!",
            ("collected", collected),
            ("total", total));
        count.Text = $"{collected}/{total}";
        // With 3 of 12 keys the bar fills to 0.25, beside a count of 3/12.
        progress.FillAmount = Maths.InverseLerp(0, total, collected);
        ShowView();
    }
}
