/*
 * Starts single tutorial steps by hand in a running game, without a tutorial around them, and
 * checks when each gives up being active. The helpers find stations and recipes in the current
 * restaurant, so the game must be in the kitchen before they are used.
 */
namespace LadleLane.Tests;

/// <summary>Single steps, in cases that the content's own tutorials never meet.</summary>
public class TutorialStepTests
{
    static Food Recipe(string id) => Restaurant.Current.foodData.GetFood(id)!;

    static T Station<T>(string name) where T : class => Restaurant.Current.Node.Find(name)!.Get<T>();

    /// <summary>
    /// Waiting for the raycaster makes sure that the kitchen already takes taps.
    /// </summary>
    static Driver InKitchen() => Driver.InShift("1-1-4").Until(() => Camera.Current.RaycasterEnabled);

    /// <summary>
    /// The step has to be in the scene before it starts, and no tutorial follows it, hence the
    /// null.
    /// </summary>
    static T Started<T>(T step) where T : TutorialStep => Scenes.Root.AddChild(step).Set(added => added.StartStep(null));

    [Fact]
    public void A_watching_step_blocks_nothing_and_waits_for_its_own_ingredient()
    {
        using var game = InKitchen();
        var step = Started(new CookingToolToServableNonIntrusiveStep
        {
            servableGroup = Station<ServableGroup>("Plates"),
            ingredient = Recipe("burger").ingredients[1],
            viewData = new() { showBg = false },
        });

        game.Tap("BunTub").Tap("PattyTub").Until(() => Station<CookingTool>("Pan1").state == CookingToolState.Cooked);
        // Neither the bun on its plate nor the cooked patty in the pan ends the step; moving the
        // patty on does.
        Assert.True(step.IsActive);
        game.Tap("Pan1");
        Assert.False(step.IsActive);
    }

    [Fact]
    public void A_guided_step_with_nothing_to_do_ignores_taps_but_gives_way_in_the_end()
    {
        using var game = InKitchen();
        var step = Started(new ServableGroupToCustomerStep { servableGroup = Station<ServableGroup>("Plates") });

        game.Tap("OnCircleClick");
        Assert.True(step.IsActive);
        // The same tap is ignored at first and accepted once the step has been stuck for
        // StuckSeconds.
        game.Wait(GuidedStep.StuckSeconds).Tap("OnCircleClick");
        Assert.False(step.IsActive);
    }

    [Fact]
    public void The_reminder_with_its_own_icon_shows_it_above_the_burnt_tool_for_three_seconds()
    {
        using var game = InKitchen();
        var (pan, icon) = (Station<CookingTool>("Pan1"), new Node { Active = false });
        // The reminder takes its tool from here, so this comes before the step starts.
        TutorialManager.Current.foodBurnTutorialNI.Init(pan);
        Started(new PerformWaitForDoubleTap { viewData = new() { doubleTap = icon } });

        game.Wait(2.9f);
        // Screen Y grows downwards, so the smaller value is the higher place.
        Assert.True(icon.Active && icon.ScreenPosition.Y < pan.Node.ScreenPosition.Y);
        game.Wait(0.2f);
        Assert.False(icon.Active);
    }

    [Fact]
    public void The_next_level_can_be_opened_without_a_tap()
    {
        using var game = Driver.OnMap("1-1-4");
        Assert.False(Started(new AutoOpenLevelStep()).IsActive);
        Assert.Contains("Level 4", game.Until("LevelPopUpView").TextOf("LevelPopUpView"));
    }
}
