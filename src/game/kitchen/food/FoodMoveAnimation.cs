namespace LadleLane.Game;

/// <summary>Flies a served dish to its customer's bubble.</summary>
public sealed class FoodMoveAnimation : Singleton<FoodMoveAnimation>
{
    public Curve moveCurve = Curve.EaseInOut;
    public float speed = 0.4f;

    public IEnumerator<Wait> MoveItem(Node itemToMove, Vector2 startPosition, Vector2 endPosition) =>
        new ZigZagPath(startPosition, endPosition).Fly(itemToMove, speed, moveCurve);
}
