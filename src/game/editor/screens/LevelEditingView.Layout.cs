/*
 * Builds the controls of the editing page: rules and customers on the left, the order list in the
 * middle and the economy on the right. Build fills the fields declared here, which the other half
 * of the class reads and writes, so it must run before ShowView. Each control is wired to a
 * handler in that half, which copies the typed or chosen value into the level data.
 */
using static LadleLane.Game.QekLevelEditor.EditorKit;

namespace LadleLane.Game.QekLevelEditor;

partial class LevelEditingView
{
    const float RulesWidth = 560, OrdersWidth = 880, ListHeight = 802;

    Label textTitle = null!;
    Dropdown ddGoal = null!, ddConstraint = null!, ddSpecialConstraint = null!;
    Image imageGoal = null!, imageConstraint = null!, imageSpecialConstraint = null!;
    NumberField ifGoalValue = null!, ifConstraintValue = null!, ifGemReward = null!;
    NumberField ifInitWait = null!, ifInitCustomers = null!, ifGenerationInterval = null!;
    NumberField ifCustomerPatient = null!, ifCustomerPatientRandomness = null!;
    Toggle toggleHardLevel = null!;
    Node[] gosDifficultyPresetSelection = [];
    ScrollView orderList = null!;
    Node parentOrders = null!, goAddOrderAtLast = null!;
    EconomyView economyView = null!;

    protected override void Build(Node root) => root.Page(
        textTitle = Words(""),
        Row(Gap, Command("Exit without saving", OnExitWithoutSaving), MainCommand("Save and exit", OnSaveAndExit)),
        Row(Margin, Column(Margin, Rules(), Customers()), Orders(), economyView = Part(new EconomyView(OnEditUpgradeLevel))).Aligned(0),
        underTheBar: true);

    /// <summary>
    /// The handlers cast the chosen index straight to the enum and ShowView casts back, so this
    /// list fits only enums whose values run 0, 1, 2 without gaps.
    /// </summary>
    static Dropdown Members<T>(Action onChanged, float width) where T : struct, Enum =>
        Choice(onChanged, width).Set(choice => choice.Options = Enum.GetNames<T>());

    static Image Symbol(Sprite? sprite = null) => Icon(sprite, LineHeight);

    Node Rules()
    {
        const float Caption = 144, Narrow = 188, Wide = 308;
        return Panel("Rules", RulesWidth,
            Labelled("Goal", Caption, imageGoal = Symbol(),
                ddGoal = Members<LevelGoal>(OnGoalChange, Narrow), ifGoalValue = Integer(OnGoalValueChange)),
            Labelled("Constraint", Caption, imageConstraint = Symbol(),
                ddConstraint = Members<LevelConstraint>(OnConstraintChange, Narrow), ifConstraintValue = Integer(OnConstraintValueChange)),
            Labelled("Special", Caption, imageSpecialConstraint = Symbol(),
                ddSpecialConstraint = Members<LevelSpecialConstraint>(OnSpecialConstraintChange, Wide)),
            Labelled("Gem reward", Caption, Symbol("ui/gem"), ifGemReward = Integer(OnGemRewardChange)),
            Labelled("Hard level", Caption, Symbol("ui/hard-level"), toggleHardLevel = CheckBox(OnToggleHardLevelChange)));
    }

    Node Customers()
    {
        const float Caption = 400, PresetsWidth = 366, PresetGap = 6;
        var count = levelEditor.difficultyPresetData.presets.Count;
        // Preset writes its selection node into this array, so it needs its full size before the
        // row of buttons is made.
        gosDifficultyPresetSelection = new Node[count];
        return Panel("Customers", RulesWidth,
            Labelled("Preset", 144, Row(PresetGap, [.. Enumerable.Range(1, count).Select(Preset)])),
            Labelled("Seconds before the first", Caption, ifInitWait = Decimal(OnInitWaitChange)),
            Labelled("Customers at the start", Caption, ifInitCustomers = Integer(OnInitCustomersChange)),
            Labelled("Seconds of patience", Caption, ifCustomerPatient = Decimal(OnCustomerPatientChange)),
            Labelled("Patience randomness", Caption, ifCustomerPatientRandomness = Decimal(OnCustomerPatientRandomnessChange)),
            Labelled("Seconds between arrivals", Caption, ifGenerationInterval = Decimal(OnGenerationIntervalChange)));

        // Shares the row's width among the presets, gaps included: with three, (366 + 6) / 3 - 6
        // gives 118 each, and three buttons with two gaps fill 366 again.
        Node Preset(int number) => Segment($"Preset-{number}", (PresetsWidth + PresetGap) / count - PresetGap, Words($"{number}", Strong),
            () => OnDifficultyPresetChange(number), out gosDifficultyPresetSelection[number - 1]);
    }

    Node Orders()
    {
        const float ListWidth = OrdersWidth - 2 * Margin;
        // This button lives in the same column as the order rows, so it scrolls with them.
        // AddOrderView moves it behind each new row, and AddOrders uses it as the target to scroll
        // to.
        goAddOrderAtLast = Command("+ Repeat the last order", OnAddOrderAtLast, width: OrderView.Width);
        orderList = Scroll(ListWidth, ListHeight, parentOrders = Column(6, goAddOrderAtLast)).And(new Lengthens(ListHeight));
        orderList.Node.AddChild(new ScrollThumb(orderList));
        return Panel("Orders", OrdersWidth,
            Row(Gap, Command("Generate orders", OnAddOrders), Command("Set default", OnSetDefault), Command("Clear", OnClearOrders)),
            orderList);
    }

    /// <summary>Lengthens the list of orders by what a screen taller than the design shows, so that the worksheet fills it.</summary>
    sealed class Lengthens(float height) : Component, ILayout
    {
        /// <summary>
        /// The height is worked out from the base value each time, so repeated layouts do not add
        /// up. A visible height 120 above the frame's gives 802 + 120 = 922, and a smaller one
        /// leaves 802.
        /// </summary>
        void ILayout.Arrange() => Node.Size = Node.Size with { Y = height + MathF.Max(0, Screen.Visible.Height - Screen.Frame.Height) };
    }
}
