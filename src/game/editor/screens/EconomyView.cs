/*
 * Displays an Economy as a table with one line for each kitchen level, followed by tips and
 * combos, and the order and dish counts above. Build creates the labels and Show only rewrites
 * their text, so Build must have run first. Nothing is calculated here: the caller hands in a
 * finished Economy whenever the shift changes, and the button calls the action given to the
 * constructor.
 */
using static LadleLane.Game.QekLevelEditor.EditorKit;

namespace LadleLane.Game.QekLevelEditor;

/// <summary>The editing screen's table of what the shift can earn.</summary>
sealed class EconomyView(Action onEditUpgradeLevel) : View
{
    const float Width = 400, Caption = 150, Figure = 95;

    /// <summary>
    /// The order matters: labels are made from this array by position, and Show passes its values
    /// in the same order, custom last.
    /// </summary>
    static readonly string[] Kitchens = ["Level 1", "Level 2", "Level 3", "Custom"];

    Label[] textCoins = [], textTotalCoins = [];
    Label textTip = null!, textCombo = null!, textOrderCount = null!, textDishCount = null!;

    public void Show(Economy economy)
    {
        Fill(textCoins, economy.coin1, economy.coin2, economy.coin3, economy.coinCustom);
        Fill(textTotalCoins, economy.totalCoin1, economy.totalCoin2, economy.totalCoin3, economy.totalCoinCustom);
        Fill([textTip, textCombo], economy.tip, economy.combo);
        textOrderCount.Text = $"Orders : {economy.orderCount}";
        textDishCount.Text = $"Dishes     : {economy.dishCount}";

        static void Fill(Label[] labels, params int[] values)
        {
            // Zip pairs by position and stops at the shorter side, so a kitchen added without a
            // value would stay blank.
            foreach (var (label, value) in labels.Zip(values)) label.SetNumber(value);
        }
    }

    protected override void Build(Node root)
    {
        // Both label arrays must exist before the panel is put together, since its kitchen rows
        // index into them.
        textCoins = Array.ConvertAll(Kitchens, kitchen => Number($"Base {kitchen}", Plain));
        textTotalCoins = Array.ConvertAll(Kitchens, kitchen => Number($"Total {kitchen}", Strong));
        root.With(new Stack()).With(Panel("Economy", Width,
        [
            textOrderCount = Cell("", Width - 2 * Margin, Strong),
            textDishCount = Cell("", Width - 2 * Margin, Strong),
            Rule(Width - 2 * Margin),
            Row(Gap, Cell("Kitchen", Caption, Faint), Heading("Base"), Heading("Total")),
            .. Kitchens.Select((kitchen, i) => Labelled(kitchen, Caption, textCoins[i], textTotalCoins[i])),
            Rule(Width - 2 * Margin),
            Labelled("Tips", Caption, textTip = Number("Tip", Plain)),
            Labelled("Combos", Caption, textCombo = Number("Combo", Plain)),
            Command("Custom upgrade levels", onEditUpgradeLevel, width: Width - 2 * Margin),
            Paragraph("A total is base, tips and combos, with every dish served in one run.", Width - 2 * Margin)
                .Set(note => note.Style = Faint),
        ]));
    }

    static Label Heading(string text) => Cell(text, Figure, Faint, TextAlign.Right);

    static Label Number(string name, TextStyle style) => Cell("", Figure, style, TextAlign.Right).Named(name);
}
