namespace LadleLane.Platform;

/// <summary>
/// A cut-out figure. Each layer of its sprite becomes an object of that name, which turns about the layer's pivot; all of them hang
/// under one named "figure". Layers named "face-…" follow the head, and show only when an animation shows them.
/// </summary>
public sealed class Puppet : Component
{
    public const string Figure = "figure", Head = "head", FacePrefix = "face-";

    Animator? animator;

    public Sprite? Look { get; set; }

    /// <summary>Clips whose tracks name the layers.</summary>
    public AnimatorController Animations { get; set; } = new();

    /// <summary>The animation that plays by itself whenever the object becomes active.</summary>
    public string? StartAnimation { get; set; }

    public bool RealTime { get; set; }

    public string? Animation => animator?.State;

    Animator Animator => animator ??= Assemble();

    /// <summary>Starts an animation, looped or once as its clip says. <paramref name="completed"/> runs when it first ends.</summary>
    public void Play(string animation, Action? completed = null) => Animator.Play(animation, completed);

    protected internal override void OnAttach() => animator ??= Assemble();

    Animator Assemble()
    {
        Look?.ReportIfMissing();
        var figure = new Node(Figure);
        foreach (var name in Look?.Layers ?? [])
        {
            var sprite = Look!.Layer(name);
            var isFace = name.StartsWith(FacePrefix, StringComparison.Ordinal);
            var parent = (isFace ? figure.Find(Head) : null) ?? figure;
            var picture = new Node("picture") { Position = -sprite.Pivot }.With(new SpriteRenderer { Sprite = sprite });
            parent.With(new Node(name) { Position = sprite.Pivot - parent.Position, Active = !isFace }.With(picture));
        }
        Node.With(figure);
        return Node.Add(new Animator { Controller = Animations, StartState = StartAnimation, RealTime = RealTime });
    }
}
