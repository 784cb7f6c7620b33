namespace LadleLane.Platform;

/// <summary>Finds out whether the internet can be reached.</summary>
public interface IConnectivity
{
    /// <summary>Succeeds when it can.</summary>
    Operation Check();
}

/// <summary>Asks one web address. Without an address all that the game needs is on the machine, so the answer is yes.</summary>
sealed class WebConnectivity(Fetcher fetcher, string address) : IConnectivity
{
    public Operation Check() => fetcher.Run(async _ =>
    {
        if (address.Length > 0) await fetcher.Reach(address);
        return true;
    });
}
