namespace Orvanta.Server;

/// <summary>A piece of work that changes the file, queued for the writer, and what came of it.</summary>
/// <param name="gone">Cancelled if its client goes away while it waits: then it is dropped unrun.</param>
internal sealed class Write(Func<object?> work, CancellationToken gone)
{
    private readonly TaskCompletionSource<object?> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private object? _result;

    /// <summary>Its result, once the commit that holds it is in the file.</summary>
    public Task<object?> Done => _done.Task;

    /// <returns>Whether it is to be kept. One that threw is not, and has failed already.</returns>
    public bool Run()
    {
        if (gone.IsCancellationRequested)
        {
            _done.TrySetCanceled(gone);
            return false;
        }
        try
        {
            _result = work();
            return true;
        }
        catch (Exception error)
        {
            _done.TrySetException(error);
            return false;
        }
    }

    public void Finish() => _done.TrySetResult(_result);

    public void Fail(Exception error) => _done.TrySetException(error);
}
