/*
 * Checks the rules that popups share, using notices as the simplest example. Showing one adds it
 * to the list on CommonUIManger, takes the dimming over from the popup below and locks the map;
 * hiding has to undo each of these.
 */
namespace LadleLane.Tests;

/// <summary>What every popup shares: the back key, the dimming and the map's lock.</summary>
public sealed class PopupTests
{
    static List<BaseView> OpenPopups => CommonUIManger.Instance.popupsInOutFx;

    [Fact]
    public void The_back_key_closes_the_top_popup_only_and_gives_the_dimming_back_even_while_paused()
    {
        using var game = Driver.Launch();
        // Two separate notices are needed, because the manager's own noticeView is a single object
        // and cannot lie above itself.
        NoticeView lower = Notice(), upper = Notice();
        GameTime.Scale = 0;
        lower.ShowView("OK");
        upper.ShowView("OK");
        Assert.False(lower.bg.Enabled);

        game.Wait(1).PressBack().Wait(1);

        Assert.Equal([lower], OpenPopups);
        Assert.True(lower.bg.Enabled);
        Assert.False(upper.Node.Active);
    }

    [Fact]
    public void A_show_during_its_own_hide_leaves_the_popup_open_and_the_map_lock_balanced()
    {
        using var game = Driver.OnMap("1-1-2");
        var notice = CommonUIManger.Instance.noticeView;
        notice.ShowView("OK");
        // Two frames after the tap the notice is still on its way out, which is the moment to show
        // it again.
        game.Tap("NoticeView/OnOkClick").Frames(2);

        notice.ShowView("OK");
        game.Wait(1);
        Assert.Equal([notice], OpenPopups);
        Assert.False(MapScroller.Current.isInterectable);

        game.Tap("NoticeView/OnOkClick").Wait(1);
        Assert.Empty(OpenPopups);
        // One closing must be enough: a lock taken twice by the two shows would still hold the map
        // here.
        Assert.True(MapScroller.Current.isInterectable);
    }

    static NoticeView Notice() => CommonUIManger.Instance.Node.AddChild(new NoticeView());
}
