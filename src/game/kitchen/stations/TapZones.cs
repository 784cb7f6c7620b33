namespace LadleLane.Game;

/// <summary>Lets a second area stand in for a station. A press on it is always a single tap.</summary>
[Placeable]
public sealed class ItemClickTrigger : Component, IPointerDownHandler
{
    [Shorthand] public required Item target;

    public void OnPointerDown(Pointer eventData) => target.OnClick();
}

/// <summary>One area over plates that stand too close to aim at: it serves from the nearest that has a wanted dish.</summary>
[Placeable]
public sealed class ServeFromGroup : Component, IPointerDownHandler
{
    [Shorthand] public required ServableGroup servableGroup;

    public void OnPointerDown(Pointer eventData)
    {
        List<Servable> nearestFirst =
            [.. servableGroup.servables.OrderBy(plate => Vector2.Distance(plate.Node.WorldPosition, eventData.WorldPosition))];
        var plate = ServableGroup.CanServe(nearestFirst, out var customer);
        (plate ?? nearestFirst.FirstOrDefault())?.Animate();
        if (customer is not null) plate!.Serve(customer);
    }
}

/// <summary>One area over several holders: it taps the first that holds anything.</summary>
[Placeable]
public sealed class ServeFromHolderGroup : Component, IPointerDownHandler
{
    [Shorthand] public required IngredientHolderGroup ingredientHolderGroup;

    public void OnPointerDown(Pointer eventData) =>
        ingredientHolderGroup.ingredientHolders.Find(holder => holder.ingredients.Count > 0)?.OnClick();
}
