namespace LadleLane.Tests;

/// <summary>A bare engine with an empty scene and fresh statics, for tests that need no game around them.</summary>
public abstract class EngineFixture : IDisposable
{
    readonly List<Exception> faults = [];

    protected EngineFixture()
    {
        Driver.ResetStatics();
        Faults.Reported += faults.Add;
        Engine = new(new() { DataDir = DataDir, Seed = 1, Headless = true });
    }

    protected string DataDir { get; } = Directory.CreateTempSubdirectory("ladle-lane-").FullName;

    protected Engine Engine { get; }

    public void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(DataDir, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(faults);
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) Engine.Frame();
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds / GameTime.Step));

    /// <summary>The exceptions that escaped so far, which then no longer fail the test.</summary>
    protected List<Exception> TakeFaults()
    {
        List<Exception> taken = [.. faults];
        faults.Clear();
        return taken;
    }

    [System.Runtime.CompilerServices.ModuleInitializer]
    internal static void RememberStaticsBeforeAnyTest() => Driver.ResetStatics();
}
