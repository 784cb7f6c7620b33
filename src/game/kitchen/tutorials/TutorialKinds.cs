namespace LadleLane.Game;

/// <summary>A lesson of the map or the level popup, due while its level is the player's newest.</summary>
public sealed class UITutorial : Tutorial
{
    public override bool CanStartTutorial() => CanStart() && DataManager.Instance.playerData.level.IsAt(level);
}

/// <summary>A lesson that is reached through its level's popup, due while none of the upgrades that it teaches has been bought.</summary>
public sealed class UpgradeUITutorial : Tutorial
{
    public override bool CanStartTutorial() =>
        CanStart()
        && LevelSelectionUIManager.Current.levelPopUpView.ShownLevel?.IsAt(level) == true
        && steps.OfType<UpgradeItemClickStep>().All(step => DataManager.Instance.playerData.GetUpgradeLevel(level, step.upgradeId.id) == 0);
}

/// <summary>A lesson of the success popup, due after every shift that has earned enough coins, whether it was taken before or not.</summary>
public sealed class AdTutorial : Tutorial
{
    public int coinAmount;

    public override bool CanStartTutorial() => GameplayManager.Current.coin >= coinAmount;
}

/// <summary>A lesson about the tool whose food has just burnt.</summary>
public sealed class FoodBurnTutorial : Tutorial
{
    public CookingTool cookingTool = null!;

    public void Init(CookingTool cookingTool) => this.cookingTool = cookingTool;

    public override bool CanStartTutorial() => CanStart();
}
