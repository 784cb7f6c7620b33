namespace LadleLane.Game;

/// <summary>Welcomes the player to a restaurant that has just opened, and leads to its first level.</summary>
public sealed class NewRestautantWelcomeView : MapNotice
{
    Image restauntImage = null!;
    Label welcomeMessage = null!;
    ParticleSystem confetti = null!;

    /// <summary>The player's level must already be in the new restaurant, whose name is taken from it.</summary>
    public void ShowView(WorldAsset_RestaurantData restaurantData)
    {
        var level = DataManager.Instance.playerData.level;
        var restaurantName = DataManager.Instance.worldData.GetRestaurantName(level.world, level.restaurant);
        restauntImage.Sprite = restaurantData.spriteWelcome;
        welcomeMessage.SetTerm("Welcome to {restaurant}!", ("restaurant", new Term(restaurantName)));
        ShowView();
        confetti.Play();
    }

    public void OnGrateClick() => JumpTo(WorldMap.Current.levelButtonMaxPlayable);

    protected override void Build(Popup popup)
    {
        // Small enough that the panel's ribbon stays clear of the coins above it on a wide screen.
        var frame = Box(568, 430, restauntImage = Picture(null, 552, 414)).With(new Block { Color = Palette.DarkWood, CornerRadius = 12 });
        popup.Title("Now open!")
            .Body(frame, welcomeMessage = Readout(Lettering.Heading).AtMost(720))
            .Buttons(Primary("Great!", OnGrateClick));
        // The confetti flies up from the panel but behind all on it, whose title, picture and words it would otherwise hide.
        popup.Panel.With(confetti = Widget(Fx.Confetti()).At(0, 300));
        confetti.Node.SiblingIndex = 0;
    }
}
