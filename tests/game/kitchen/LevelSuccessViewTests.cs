using static LadleLane.Playtest.BurgerHatch;

namespace LadleLane.Tests;

/// <summary>The popup of a won shift, as it looks before and after its coins are doubled.</summary>
public sealed class LevelSuccessViewTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    public void Doubling_the_coins_keeps_the_popups_shape_with_its_stars_before_the_ribbon_and_its_confetti_behind_the_words(string language)
    {
        using var game = Play(Shift(1), options: new() { Language = language });
        game.ServeBurger().Until("LevelSuccessView/OnDoubleCoinClick").Wait(1);
        var view = game.Get<LevelSuccessView>();
        Rect Panel() => Boxes.Of(Sight.Find("LevelSuccessView/Panel")!);
        Rect Close() => Boxes.Of(Sight.Find("LevelSuccessView/OnClose")!);
        var (panel, close) = (Panel(), Close());

        game.Tap("OnDoubleCoinClick").Until(() => !view.doubleCoinButton.Interactable).Wait(1);
        Assert.Equal(panel, Panel());
        Assert.Equal(close, Close());

        // Drawing follows the tree: of two siblings, the later is in front.
        var panelNode = Sight.Find("LevelSuccessView/Panel")!;
        int Place(string sprite) => panelNode.Children.ToList().FindIndex(child => child.FindAll<Image>().Any(image => image.Sprite?.Id == sprite));
        Assert.True(Place("ui/star") > Place("ui/ribbon"), "the stars are in front of the ribbon");
        var confetti = view.Node.FindAll<ParticleSystem>().FindAll(system => !system.Node.IsWithin(panelNode));
        Assert.NotEmpty(confetti);
        Assert.All(confetti, system => Assert.True(HolderIn(panelNode.Parent!, system.Node).SiblingIndex < panelNode.SiblingIndex, "confetti behind"));
    }

    /// <summary>The child of <paramref name="parent"/> that holds a node.</summary>
    static Node HolderIn(Node parent, Node node) => node.Parent == parent ? node : HolderIn(parent, node.Parent!);
}
