namespace LadleLane.Game;

/// <summary>The size of a prize: drawn from a range once, and then kept under a preference key of its own.</summary>
public abstract class DrawnAmount
{
    public string prefsKeySlectedQuantity = "";

    /// <summary>The range, without its upper end. With both at 0 the amount is <see cref="qunatity"/>.</summary>
    public int minQuantity, maxQuantity;

    public int qunatity;

    /// <summary>0 until it is drawn.</summary>
    public int SelectedQuantity
    {
        get => Preferences.GetInt(prefsKeySlectedQuantity);
        set => Preferences.SetInt(prefsKeySlectedQuantity, value);
    }

    public void SetQuantity()
    {
        if (SelectedQuantity > 0) return;
        SelectedQuantity = minQuantity != 0 || maxQuantity != 0 ? Dice.Range(minQuantity, maxQuantity) : qunatity;
    }

    public void ResetSelectedQuantity() => SelectedQuantity = 0;
}
