/*
 * Keeps the page's controls and the working copy of a shift in step. ShowView copies the data into
 * the controls, and from then on each handler writes its own change back at once, so saving needs
 * no gathering step. The orders exist twice, as data in levelData.orders and as rows in
 * orderViews, and the methods that add, remove or clear them must change both in the same order.
 * Changes to the goal or to the orders also recompute the economy.
 */
namespace LadleLane.Game.QekLevelEditor;

/// <summary>The page on which the working copy is edited. A text that is no number leaves its value as it was.</summary>
public sealed partial class LevelEditingView(LevelEditor levelEditor) : EditorScreen
{
    const float SecondsPerOrder = 5;

    public readonly List<OrderView> orderViews = [];

    /// <summary>
    /// Taken once at construction: the page goes on editing this object even if the editor later
    /// holds another.
    /// </summary>
    readonly LevelData levelData = levelEditor.levelDataEditing;

    public void ShowView()
    {
        var (names, world) = (levelEditor.worldData, levelEditor.world);
        var place = $"{names.GetWorldName(world)} - {names.GetRestaurantName(world, levelEditor.restaurant)}";
        textTitle.Text = $"Editing - {place} - Level : {levelEditor.level}-{levelEditor.sublevel}";
        (ddGoal.Value, ddConstraint.Value) = ((int)levelData.goal, (int)levelData.constraint);
        ddSpecialConstraint.Value = (int)levelData.specialConstraint;
        ifGoalValue.Show(levelData.goalValue);
        ifConstraintValue.Show(levelData.constraintValue);
        ifGemReward.Show(levelData.gemReward);
        toggleHardLevel.IsOn = levelData.isHardLevel;
        ShowIcons();
        ShowTiming();
        // Rows from an earlier showing must go first, or the orders would be listed twice.
        ClearOrderView();
        levelData.orders.ForEach(AddOrderView);
        RefereshEconomy();
        Activate();
    }

    public void AddOrders(List<Order>? orders)
    {
        // Null and an empty list both end here, without a refresh or a scroll.
        if (orders is not [_, ..]) return;
        levelData.orders.AddRange(orders);
        orders.ForEach(AddOrderView);
        RefereshEconomy();
        orderList.ScrollTo(goAddOrderAtLast);
    }

    /// <summary>
    /// Leaves the economy to the caller: OrderView.Become refreshes it after this returns.
    /// </summary>
    public void RemoveOrderView(OrderView row)
    {
        levelData.orders.Remove(row.order);
        orderViews.Remove(row);
        row.Node.Destroy();
        // Closes the gap in the numbering: with row 2 of 4 gone, rows 3 and 4 become 2 and 3.
        foreach (var (index, other) in orderViews.Index()) other.SetNumber(index + 1);
    }

    /// <summary>A preview that cannot be made is reported, and the last one stays.</summary>
    public void RefereshEconomy() => LevelEditor.Attempt(() => economyView.Show(new(levelEditor.restaurantData, levelData)));

    void OnGoalChange()
    {
        levelData.goal = (LevelGoal)ddGoal.Value;
        ShowIcons();
        RefereshEconomy();
    }

    void OnConstraintChange()
    {
        levelData.constraint = (LevelConstraint)ddConstraint.Value;
        ShowIcons();
    }

    void OnSpecialConstraintChange()
    {
        levelData.specialConstraint = (LevelSpecialConstraint)ddSpecialConstraint.Value;
        ShowIcons();
    }

    void OnGoalValueChange() => Take(ifGoalValue.Whole, ref levelData.goalValue);

    void OnConstraintValueChange() => Take(ifConstraintValue.Whole, ref levelData.constraintValue);

    void OnGemRewardChange() => Take(ifGemReward.Whole, ref levelData.gemReward);

    void OnToggleHardLevelChange(bool isOn) => levelData.isHardLevel = isOn;

    void OnInitWaitChange() => Take(ifInitWait.Fraction, ref levelData.initWait);

    void OnInitCustomersChange() => Take(ifInitCustomers.Whole, ref levelData.initCustomers);

    void OnCustomerPatientChange() => Take(ifCustomerPatient.Fraction, ref levelData.customerPatient);

    void OnCustomerPatientRandomnessChange() => Take(ifCustomerPatientRandomness.Fraction, ref levelData.customerPatientRandomness);

    void OnGenerationIntervalChange() => Take(ifGenerationInterval.Fraction, ref levelData.generationInterval);

    void OnDifficultyPresetChange(int presetNo)
    {
        levelData.difficultyPresetNo = presetNo;
        // The preset's values overwrite those in the level data, and ShowTiming then brings them
        // into the fields.
        levelEditor.GetCurrentPreset().Apply(levelData);
        ShowTiming();
    }

    void OnClearOrders()
    {
        levelData.orders.Clear();
        ClearOrderView();
        RefereshEconomy();
    }

    void OnAddOrders() => levelEditor.addOrdersView.ShowView(AddOrders);

    void OnAddOrderAtLast()
    {
        // A clone gives the new row its own Order; with a shared one, an edit in either row would
        // change both. With no orders there is nothing to repeat.
        if (levelData.orders is [.., var last]) AddOrders([last.Clone()]);
    }

    /// <summary>Deals the shift's dish total anew, over as many orders as its constraint suggests.</summary>
    void OnSetDefault()
    {
        OnClearOrders();
        var isTimed = levelData.constraint == LevelConstraint.Time;
        // A timed shift gets one order per five seconds, rounded up: 62 seconds give 12.4, so 13
        // orders. Otherwise the constraint's value is itself the count. AddAtOnce still limits the
        // result to the dialog's range.
        var totalOrder = isTimed ? (int)MathF.Ceiling(levelData.constraintValue / SecondsPerOrder) : levelData.constraintValue;
        if (totalOrder <= 0) Log.Info($"totalOrder not valid : {totalOrder}");
        else if (levelData.totalDishServed <= 0) Log.Info($"totalDish not valid : {levelData.totalDishServed}");
        else
        {
            // Opening the dialog comes first, since that sets the callback and creates the dish
            // weights that AddAtOnce deals with.
            OnAddOrders();
            levelEditor.addOrdersView.AddAtOnce(totalOrder, levelData.totalDishServed);
        }
    }

    void OnEditUpgradeLevel() => levelEditor.editUpgradeLevelView.ShowView();

    /// <summary>
    /// The validation dialog passes on to the save confirmation, at once if it finds no broken
    /// rule.
    /// </summary>
    void OnSaveAndExit() => levelEditor.levelDataValidationView.ShowView();

    void OnExitWithoutSaving() => levelEditor.exitWithoutSavingView.ShowView();

    /// <summary>
    /// Null means that the text is no number; the ref parameter lets one method serve the int and
    /// fractional fields alike.
    /// </summary>
    static void Take<T>(T? typed, ref T value) where T : struct => value = typed ?? value;

    void ShowIcons()
    {
        var sprites = levelEditor.commonSpriteData;
        imageGoal.Sprite = sprites.GetLevelGoalSprite(levelData.goal);
        imageConstraint.Sprite = sprites.GetLevelConstraintSprite(levelData.constraint);
        imageSpecialConstraint.Sprite = sprites.GetLevelSpecialConstraintSprite(levelData.specialConstraint);
    }

    void ShowTiming()
    {
        gosDifficultyPresetSelection.Mark(levelData.difficultyPresetNo);
        ifInitWait.Show(levelData.initWait);
        ifInitCustomers.Show(levelData.initCustomers);
        ifCustomerPatient.Show(levelData.customerPatient);
        ifCustomerPatientRandomness.Show(levelData.customerPatientRandomness);
        ifGenerationInterval.Show(levelData.generationInterval);
    }

    void ClearOrderView()
    {
        orderViews.ForEach(row => row.Node.DestroyNow());
        orderViews.Clear();
        orderList.Offset = 0;
    }

    void AddOrderView(Order order)
    {
        orderViews.Add(parentOrders.AddChild(new OrderView(this, order)));
        // The row is already in the list, so Count is its number, starting at 1.
        orderViews[^1].SetNumber(orderViews.Count);
        // Puts the button back behind the row just added, so that it stays at the end of the list.
        goAddOrderAtLast.BringToFront();
    }
}
