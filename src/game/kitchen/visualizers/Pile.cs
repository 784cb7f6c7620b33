namespace LadleLane.Game;

/// <summary>Piles its active children up, first at the bottom, each as thick as its size is high: a burger, a stack of pancakes.</summary>
[Placeable]
public sealed class Pile : Component, ILayout
{
    /// <summary>Whether the pile grows both ways from its object, as in an order bubble, and not just upwards.</summary>
    public bool centred;

    void ILayout.Arrange()
    {
        var height = Raise(0);
        if (centred) Raise(height / 2);
    }

    float Raise(float bottom)
    {
        var height = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } layer) continue;
            layer.Position = layer.Position with { Y = bottom - height };
            height += layer.Size.Y;
        }
        return height;
    }
}
