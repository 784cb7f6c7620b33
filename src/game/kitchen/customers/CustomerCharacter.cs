namespace LadleLane.Game;

/// <summary>The face a customer shows; <see cref="None"/> while it walks in.</summary>
public enum CustomerMood { None, Smile, Normal, Angry }

/// <summary>A customer's body: a puppet that walks, shows its mood, and cheers or storms before it leaves.</summary>
public sealed class CustomerCharacter(Sprite look, int index) : View
{
    /// <summary>Those who walk pass behind those who stand.</summary>
    public const int SortingOrderBack = -2, SortingOrderFront = -1;

    /// <summary>The place of its look in the manager's list.</summary>
    public readonly int index = index;

    /// <summary>From the walk-in until the served or time-out animation has ended.</summary>
    public bool isLeaveAnimationRunning;

    public CustomerMood currentMood;

    Puppet puppet = null!;
    CanvasGroup fade = null!;
    ParticleSystem hearts = null!, fumes = null!;

    /// <summary>Where the guest is walking to, until she stands there.</summary>
    public Node? comingTo;

    public void OnComing(Node spot)
    {
        comingTo = spot;
        isLeaveAnimationRunning = true;
        Node.Order = SortingOrderBack;
        currentMood = CustomerMood.None;
        puppet.Play(CustomerAnimations.walkAnimationName);
    }

    public void OnStanding()
    {
        comingTo = null;
        Node.Order = SortingOrderFront;
        SetMood(CustomerMood.Smile);
    }

    public void SetPatient(float val) => SetMood(Customer.MoodAt(val));

    public void SetMood(CustomerMood mood)
    {
        if (mood == currentMood) return;
        currentMood = mood;
        if (mood == CustomerMood.Angry)
        {
            fumes.Play();
            SoundManager.Instance.PlaySFX(Sfx.CustomerAngry);
        }
        if (AnimationOf(mood) is { } animation) puppet.Play(animation);
    }

    public void OnFoodServed() => SetMood(CustomerMood.Smile);

    public void OnLeaving(CustomerLeavingReason reason)
    {
        var isServed = reason == CustomerLeavingReason.Served;
        Node.Order = SortingOrderBack;
        (isServed ? hearts : fumes).Play();
        puppet.Play(isServed ? CustomerAnimations.servedAnimationName : CustomerAnimations.timeOutAnimationName, () =>
        {
            isLeaveAnimationRunning = false;
            puppet.Play(isServed ? CustomerAnimations.walkAnimationName : CustomerAnimations.stompAnimationName);
        });
    }

    /// <summary>The walk is equally long in every window, so a very wide one shows where it begins and ends.</summary>
    public void FadeNearDoor(float distance) => fade.Alpha = Maths.Clamp01(distance / 90);

    public void Recycle() => CustomerCharacterManager.Current.Recycle(this);

    protected override void Build(Node root)
    {
        root.IsSortingGroup = true;
        fade = root.Add(new CanvasGroup());
        root.Scaled(0.92f).With(
            puppet = Widget(CustomerAnimations.PuppetOf(look)),
            hearts = Emotes("fx/heart-small", 7),
            fumes = Emotes("fx/anger-mark", 3));
        puppet.Node.Add(new KeepClear { ByPictures = true, InScene = true, BehindCounter = true });
    }

    static string? AnimationOf(CustomerMood mood) => mood switch
    {
        CustomerMood.Smile => CustomerAnimations.smileAnimationName,
        CustomerMood.Normal => CustomerAnimations.normalAnimationName,
        CustomerMood.Angry => CustomerAnimations.angryAnimationName,
        _ => null,
    };

    static ParticleSystem Emotes(Sprite sprite, int count) => Widget(new ParticleSystem
    {
        Sprites = [sprite], Burst = count, Area = new(220, 50), Spread = 110, Speed = new(120, 260), Drag = 2, Life = new(0.7f, 1.1f),
        Size = new(0.8f, 1.3f), SizeOverLife = new((0, 0), (0.2f, 1)),
    }).At(0, 70);
}
