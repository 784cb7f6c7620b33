/*
 * Switches between the two pages of the lollipop popup. DisplayLolipopPanel selects a tab and then
 * shows the popup; a tap on an unselected tab also goes through OnTabSelection, which changes the
 * tab looks and then the page. The tab constants index both arrays of looks, so the arrays, the
 * labels and the constants must keep one order.
 */
namespace LadleLane.Game;

/// <summary>The lollipop popup, with one tab for collecting and one for the storage.</summary>
public sealed class LolipopPopup : SimplePopup
{
    public const int CollectTab = 0, StorageTab = 1;

    public LolipopCollectPopup lolipopCollectPopup = null!;
    public LolipopUpgradePanel lolipopUpgradePanel = null!;
    public Node[] uISelectedTab = [], uIUnSelectedTabs = [];

    public void DisplayLolipopPanel(int panelIndex)
    {
        OnTabSelection(panelIndex);
        ShowView();
    }

    public void OnTabSelection(int tabIndex)
    {
        Click();
        for (var i = 0; i < uISelectedTab.Length; i++)
        {
            uISelectedTab[i].Active = i == tabIndex;
            uIUnSelectedTabs[i].Active = i != tabIndex;
        }
        SetActivatePanel(tabIndex);
    }

    public void SetActivatePanel(int index)
    {
        // Both pages are hidden even if the wanted one is open, so that its OnEnable runs again
        // and redraws it. An index other than the two constants leaves both hidden.
        CloseAllTab();
        if (index == CollectTab) lolipopCollectPopup.ShowView();
        if (index == StorageTab) lolipopUpgradePanel.ShowView();
    }

    public void CloseAllTab()
    {
        lolipopCollectPopup.HideView();
        lolipopUpgradePanel.HideView();
    }

    public void OnCloseClick()
    {
        Click();
        HideView();
    }

    /// <summary>Closes the popup as its close button does, click and all.</summary>
    public void EventManager_onAppBackButtonClick() => OnCloseClick();

    protected override void Build(Popup popup)
    {
        string[] terms = ["Machine", "Storage"];
        uISelectedTab = Array.ConvertAll(terms, term => Tab("ui/tab-on", term));
        uIUnSelectedTabs = [Tap(OnCollectTab, Tab("ui/tab-off", terms[0])), Tap(OnStorageTab, Tab("ui/tab-off", terms[1]))];
        // Each tab's two looks are neighbours in the row, and OnTabSelection keeps one of each
        // pair active.
        var tabs = Row(12, uISelectedTab[0], uIUnSelectedTabs[0], uISelectedTab[1], uIUnSelectedTabs[1]);
        var page = Box(1080, 520,
            lolipopCollectPopup = Part(new LolipopCollectPopup()),
            lolipopUpgradePanel = Part(new LolipopUpgradePanel()));
        popup.Title("Lollipops")
            .Close(OnCloseClick)
            .Body(Column(8, tabs, page.Backed("ui/inset-well")));
    }

    static Node Tab(Sprite look, string term) => Box(340, 96, Text(term, Lettering.White(44)).AtMost(280).At(0, 4)).Backed(look);

    void OnCollectTab() => OnTabSelection(CollectTab);

    void OnStorageTab() => OnTabSelection(StorageTab);
}
