namespace Piccolo.Engine.Raylib.Tests;

/// <summary>Mip chains the cache hands to workers, built only when the test says so.</summary>
internal sealed class ManualWorker
{
    private readonly List<(Action Work, TaskCompletionSource Done)> _queued = [];

    public int Queued => _queued.Count;

    public Task Run(Action work)
    {
        var done = new TaskCompletionSource();
        _queued.Add((work, done));
        return done.Task;
    }

    public void RunAll()
    {
        foreach (var (work, done) in _queued)
        {
            work();
            done.SetResult();
        }
        _queued.Clear();
    }
}
