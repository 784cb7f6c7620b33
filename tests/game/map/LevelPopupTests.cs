/*
 * Opens the level popup on the map and checks what it recommends, spends and shows. The tests
 * start a game with Driver.OnMap at a chosen level, some with an arranged save, then tap nodes by
 * name and read the screen, the save or the managers. The recommendation test needs no game and
 * asks LevelPopupBoosterView directly. Save reads the running game's data, so it is of use only
 * once a driver has started.
 */
namespace LadleLane.Tests;

/// <summary>The level popup: boosters, lives and tips.</summary>
public class LevelPopupTests
{
    static PlayerData Save => DataManager.Instance.playerData;

    /// <summary>
    /// The first two rows differ only in the special rule and the last two only in the limit, so
    /// each pair shows that this one value changes the answer.
    /// </summary>
    [Theory]
    [InlineData(LevelGoal.Coins, LevelConstraint.Time, LevelSpecialConstraint.NoBurn, BoosterType.BurnProof)]
    [InlineData(LevelGoal.Coins, LevelConstraint.Time, LevelSpecialConstraint.NoDustbin, BoosterType.DoubleCoin)]
    [InlineData(LevelGoal.Likes, LevelConstraint.Customer, LevelSpecialConstraint.None, BoosterType.InstantCook)]
    [InlineData(LevelGoal.Dishes, LevelConstraint.Time, LevelSpecialConstraint.None, BoosterType.InstantCook)]
    [InlineData(LevelGoal.Dishes, LevelConstraint.Customer, LevelSpecialConstraint.None, BoosterType.Waiter)]
    public void The_best_booster_is_recommended(LevelGoal goal, LevelConstraint limit, LevelSpecialConstraint rule, BoosterType best) =>
        Assert.Equal(best, LevelPopupBoosterView.GetRecommededType(new() { goal = goal, constraint = limit, specialConstraint = rule }));

    [Theory]
    [InlineData(LevelGoal.Coins, "DoubleCoin")]
    [InlineData(LevelGoal.Dishes, "InstantCook")]
    public void Tips_stand_clear_of_the_hard_flame_the_goal_its_rules_and_the_captions_of_the_goal_and_the_boosters(LevelGoal goal, string recommended)
    {
        using var game = Driver.OnMap("1-1-13-2");
        // The level's own shift data is altered, which must happen before the tap that opens the
        // popup. With a time limit and no special rule, the recommended booster hangs on the goal
        // alone.
        var shift = WorldMap.Current.GetLevelButton(new(1, 1, 13))!.levelDetail.GetLevelData();
        (shift.goal, shift.constraint, shift.specialConstraint, shift.isHardLevel) =
            (goal, LevelConstraint.Time, LevelSpecialConstraint.None, true);
        game.Tap("Level-1-1-13").Tap("OnGoalClick").Until("GoalBubbleTip").Wait(1);

        // The bubble's first child is measured, after a second in which the tip can come to rest.
        var goalTip = Boxes.Of(Sight.Find("GoalBubbleTip")!.Children[0]);
        Assert.False(goalTip.Overlaps(Boxes.Extent(LabelShowing("Hard").Node.Parent!.Parent!)));
        Assert.False(goalTip.Overlaps(Boxes.Of(LabelShowing("Goal").Node.Parent!)));
        Assert.False(goalTip.Overlaps(Boxes.Of(Sight.Find("OnGoalClick")!)));
        Assert.False(goalTip.Overlaps(Boxes.Extent(Sight.Find("OnMainConstaintClick")!)));
        var tip = LabelShowing("Recommended").Node.Parent!;
        Assert.False(goalTip.Overlaps(Boxes.Of(tip)));
        // Proves that the tip hangs on the booster expected for this goal, not merely that some
        // tip is shown.
        Assert.True(tip.IsWithin(Sight.Find(recommended)!));
        Assert.False(Boxes.Of(tip).Overlaps(Boxes.Of(LabelShowing("Boosters").Node.Parent!)));
    }

    [Fact]
    public void Play_spends_a_life_and_only_the_boosters_chosen_since_the_popup_opened()
    {
        using var game = Driver.OnMap("1-1-15");
        // The Waiter is chosen and the popup closed, so this choice must be forgotten when the
        // popup opens again.
        game.Tap("Level-1-1-15").Tap("Waiter/OnBoosterClick").PressBack().Wait(1);
        // BurnProof is tapped twice, which chooses it and drops it again, so DoubleCoin alone is
        // left for Play.
        game.Tap("Level-1-1-15").Tap("BurnProof/OnBoosterClick").Tap("DoubleCoin/OnBoosterClick").Tap("BurnProof/OnBoosterClick");
        game.Tap("LevelPopUpView/OnPlay");

        // The quantities run from BurnProof onwards in enum order. One falls from 3 to 2, and the
        // choices that were dropped cost nothing.
        Assert.Equal([3, 2, 3, 3], Save.boostersData.Skip((int)BoosterType.BurnProof).Select(booster => booster.quantity));
        Assert.Equal(4, EnergyManager.Instance.GetCurrentEnergyAmount());
    }

    [Fact]
    public void A_pack_bought_from_an_empty_slot_is_chosen_at_once()
    {
        using var game = Driver.OnMap("1-1-15", save => save.SetBoosterQuantity(BoosterType.Waiter, 0));
        game.Tap("Level-1-1-15").Tap("Waiter/OnBoosterClick").Tap("BoosterPurchaseView/OnBuyClick");
        // The pattern matches a list of exactly one booster, so the bought Waiter must be chosen
        // without another tap and nothing else with it.
        game.Until(() => GameManager.Instance.preBoosters is [BoosterType.Waiter]);
        Assert.Equal($"{Save.Gem}", game.TextOf("LevelSelectionView/OnGemClick"));
    }

    [Fact]
    public void Without_a_life_the_level_does_not_start()
    {
        using var game = Driver.OnMap("1-1-2", _ => EnergyManager.Instance.UseEnergy(5));
        // One press of back closes the refill offer and must leave the level popup beneath it
        // open.
        game.Tap("Level-1-1-2").Tap("LevelPopUpView/OnPlay").Until("EnergyRestorePopUp").PressBack().Wait(1);
        Assert.True(game.Shows("LevelPopUpView"));
        Assert.Equal(SceneType.LevelSelection, SceneLoader.Instance.sceneType);
    }

    [Fact]
    public void Tips_close_again_and_a_gift_does_not_unlock_a_booster()
    {
        using var game = Driver.OnMap("1-1-2");
        game.Tap("Level-1-1-2").Until("LevelPopUpView");
        // The gift arrives while the popup is open. The tap must still meet the lock, so owning a
        // Waiter does not open its slot.
        Save.AddBoosterQuantity(BoosterType.Waiter, 1);
        Assert.StartsWith("Opens at level", game.Tap("Waiter/OnLockClick").Until("TapAwayTip").TextOf("TapAwayTip"));

        game.Tap("OnGoalClick").Until("GoalBubbleTip");
        Assert.False(game.Shows("TapAwayTip"));
        game.PressBack().Wait(1).Tap("Level-1-1-2").Until("LevelPopUpView");
        Assert.False(game.Shows("GoalBubbleTip"));
    }

    /// <summary>
    /// Single throws when no visible label has exactly this text, or more than one has, so the
    /// lookup is itself a check. Hidden labels with the same text are passed over.
    /// </summary>
    static Label LabelShowing(string text) => Scenes.FindAll<Label>().Single(label => label.Text == text && Sight.Shows(label));
}
