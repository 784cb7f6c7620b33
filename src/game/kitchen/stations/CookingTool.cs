/*
 * Takes a tool from Empty through Cooking to Cooked and, if the food is left, to Burned. A
 * subclass's CookIngredient calls StartCooking, whose timer leads to OnCooked and from there, if
 * the tool can burn, to OnBurned. A tap reaches ServeFood, which asks the subclass's HandOver to
 * place the food and empties the tool only on success.
 */
namespace LadleLane.Game;

/// <summary>How far the food in a cooking tool has got.</summary>
public enum CookingToolState { Empty, Cooking, Cooked, Burned }

/// <summary>Cooks on a countdown, keeps the food until it is tapped on to its next station, and burns it when left too long.</summary>
public class CookingTool : Item
{
    /// <summary>A burn time from which a tool never burns.</summary>
    public const float NeverBurns = 1000;

    public float cookTime;
    public float burnTime = 20;
    public CookingToolState state;
    public required Timer timer;
    public CookingFoodVisualizer[] cookingFoodVisualizers = [];

    public delegate void OnCookingStart(Ingredient ingredient);

    public delegate void OnCookingComplete(Ingredient ingredient);

    public event OnCookingStart? onCookingStart;
    public event OnCookingComplete? onCookingComplete;

    bool CanBurn => burnTime < NeverBurns && !HasBooster(BoosterType.BurnProof);

    public override void Init()
    {
        base.Init();
        foreach (var look in cookingFoodVisualizers) look.Init(this);
        // The visualizers must be initialised by now, because Empty calls OnEmpty on each of them.
        Empty();
        Restaurant.Current.cookingTools.Add(this);
    }

    public virtual bool CanCookIngredient() => state == CookingToolState.Empty;

    public virtual bool CanCookIngredient(List<Ingredient> list) => true;

    public virtual void CookIngredient(Ingredient ingredient) { }

    public virtual void CookIngredient(List<Ingredient> list) { }

    public void StartCooking()
    {
        // The booster skips the Cooking state and the countdown. OnCooked then runs inside this
        // call, so a subclass must store what it cooks before calling.
        if (HasBooster(BoosterType.InstantCook))
        {
            OnCooked();
            return;
        }
        Become(CookingToolState.Cooking, look => look.OnCooking());
        timer.StartCookTimer(cookTime, OnCooked);
        Animate();
        Sounds.PlayCookingStartSFX();
    }

    public virtual void OnCooked()
    {
        Become(CookingToolState.Cooked, look => look.OnCooked());
        // With a burnTime of 1000 or more, or the BurnProof booster, no burn timer starts and the
        // food stays Cooked.
        if (CanBurn) timer.StartBurnTimer(burnTime, OnBurned);
        Animate();
        Sounds.PlayFoodCookedSFX();
    }

    public void OnBurned()
    {
        Become(CookingToolState.Burned, look => look.OnBurned());
        Animate();
        GameplayManager.Current.OnFoodBurn(Node);
        Sounds.PlayFoodBurnedSFX();
        TutorialManager.Current.CheckForFoodBurnTutorials(this);
    }

    public void Empty()
    {
        timer.Hide();
        Become(CookingToolState.Empty, look => look.OnEmpty());
    }

    public override void OnClick()
    {
        base.OnClick();
        ServeFood();
    }

    public override void OnDoubleClick()
    {
        // The second tap has already run OnClick, but ServeFood ignores burned food, so it is
        // still here to be thrown away.
        if (state != CookingToolState.Burned) return;
        Empty();
        Dustbin.Current.OnUse(this);
    }

    public void ResetBurnTimerAfterSecondChanceFoodBurn()
    {
        // A tool that is still cooking keeps its countdown, and a burned one stays burned.
        if (state != CookingToolState.Cooked) return;
        if (CanBurn) timer.RestartBurnTimer(burnTime, OnBurned);
        else timer.Hide();
    }

    public void RaiseOnCookingStart(Ingredient ingredient) => onCookingStart?.Invoke(ingredient);

    public void RaiseOnCookingComplete(Ingredient ingredient) => onCookingComplete?.Invoke(ingredient);

    protected void ServeFood()
    {
        // The state is tested first because HandOver really gives the food away. If nothing takes
        // it, the tool stays Cooked and a running burn timer goes on.
        if (state != CookingToolState.Cooked || !HandOver()) return;
        Sounds.PlayCookingToolToServableSFX();
        Empty();
    }

    /// <summary>Passes the cooked food on, and answers whether anything took it.</summary>
    protected virtual bool HandOver() => false;

    void Become(CookingToolState next, Action<CookingFoodVisualizer> show)
    {
        // Set before the visualizers are called, so that one reading the state sees the new value.
        state = next;
        Array.ForEach(cookingFoodVisualizers, show);
    }
}
