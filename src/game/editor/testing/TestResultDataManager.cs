namespace LadleLane.Game;

/// <summary>Where a designer's build can record how a won shift went; the game itself records nothing.</summary>
public sealed class TestResultDataManager : Singleton<TestResultDataManager>
{
    public void PrintDataInFile() { }
}
