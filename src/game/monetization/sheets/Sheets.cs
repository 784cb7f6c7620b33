namespace LadleLane.Game;

/// <summary>Gives the house adverts and the test store their screens, above everything that the game itself shows.</summary>
public sealed class Sheets : Component
{
    /// <summary>Makes an object a hidden, dimmed screen that fades in whenever it is activated.</summary>
    public static Popup Dimmed(Node root)
    {
        root.Fill().Hidden().With(Widget(new Block { Color = Palette.Dim }).Fill().And(new HitArea()));
        root.Add(new Animator { RealTime = true, StartState = "In" }).Once("In", 0.18f).Alpha(root, 0, 1);
        return new(root);
    }

    protected override void OnAttach()
    {
        Node.Add(new Canvas(CanvasOrder.Services));
        var advert = Node.AddChild(new AdvertSheet());
        var store = Node.AddChild(new StoreSheet());
        (Services.Adverts as HouseAdverts)?.Present = advert.Show;
        (Services.Store as TestStore)?.Present = store.Show;
    }
}

/// <summary>A screen that stands in for another program: while it shows, the game gets neither keys nor time.</summary>
public abstract class ServiceSheet : View
{
    protected abstract void OnBackKey();

    protected void Enter(bool suspendGame)
    {
        Node.Active = true;
        GameTime.IsSuspended = suspendGame;
        Input.KeyTaker = key =>
        {
            if (key == Key.Escape) OnBackKey();
        };
    }

    protected void Leave()
    {
        Node.Active = false;
        GameTime.IsSuspended = false;
        Input.KeyTaker = null;
    }
}
