namespace LadleLane.Platform;

/// <summary>Where an <see cref="Operation"/> has got to.</summary>
public enum OperationStatus { None, Succeeded, Failed }

/// <summary>Platform work that ends later. It changes only at a frame's start; a routine waits for it with <c>Wait.For</c>.</summary>
public class Operation : IAwaitable
{
    volatile float progress;

    public OperationStatus Status { get; private set; }

    public Exception? Error { get; private set; }

    public bool IsDone => Status != OperationStatus.None;

    /// <summary>From 0 to 1. The work may set it from any thread.</summary>
    public float Progress { get => progress; set => progress = value; }

    public void Succeed() => (Progress, Status) = (1, OperationStatus.Succeeded);

    public void Fail(Exception error) => (Error, Status) = (error, OperationStatus.Failed);
}

/// <summary>An operation with a result, which is set once it has succeeded.</summary>
public sealed class Operation<T> : Operation
{
    public T? Result { get; private set; }

    public void Succeed(T result)
    {
        Result = result;
        Succeed();
    }
}
