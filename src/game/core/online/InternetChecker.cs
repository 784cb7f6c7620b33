namespace LadleLane.Game;

/// <summary>Answers whether the internet can be reached. Each check asks anew and answers its own caller once.</summary>
public sealed class InternetChecker : Manager<InternetChecker>
{
    public void CheckInternet(Action<bool> action) => Start(CheckConnection(action));

    public IEnumerator<Wait> CheckConnection(Action<bool> action)
    {
        var request = Services.Connectivity.Check();
        yield return Wait.For(request);
        action(request.Status == OperationStatus.Succeeded);
    }
}
