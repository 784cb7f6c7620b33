namespace LadleLane.Tests;

/// <summary>The graphics that the next frame draws, back to front, as the renderer and the presses see them.</summary>
sealed class Drawn() : TreeWalk<Drawn.Entry>(new())
{
    public readonly record struct Entry(Graphic Graphic);

    /// <summary>
    /// The words of its own popup that a confetti, a sparkle or a ring drawn after them lies over, as each particle's middle shows in
    /// this frame. What the popup's dimming covers is left out.
    /// </summary>
    public static List<string> WordsUnderParticles()
    {
        List<Label> words = [];
        List<string> hidden = [];
        foreach (var entry in new Drawn().Walk())
        {
            var graphic = entry.Graphic;
            if (graphic is Label { Text: not "" } label) words.Add(label);
            if (graphic is not ParticleSystem system) continue;
            var view = system.Node.FindAbove<BaseView>();
            foreach (ref readonly var particle in system.Particles)
            {
                if (particle.Age >= particle.Life) continue;
                var middle = system.WorldSpace ? particle.Position + system.Node.ScreenPosition - system.Node.WorldPosition
                    : system.Node.ToScreen(new Rect(particle.Position.X, particle.Position.Y, 0, 0)).Min;
                var at = new Rect(middle.X - 4, middle.Y - 4, 8, 8);
                foreach (var word in words)
                {
                    if (word.Node.FindAbove<BaseView>() == view && word.Node.ScreenBox.Overlaps(at)) hidden.Add($"{system.Node.Path} over \"{word.Text}\"");
                }
            }
        }
        return [.. hidden.Distinct()];
    }

    protected override void Visit(Component component, in Placement place)
    {
        if (component is Graphic graphic) Found.Add(new(graphic), place.Order);
    }
}
