using System.Collections.Concurrent;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;

namespace Harlo.Rendering.Pictures;

/// <summary>A sprite in a box whose size is in pixels.</summary>
readonly record struct SpriteKey(Sprite Sprite, int Width, int Height, bool Stretch, bool Blur);

/// <summary>Turns drawings into pixels on background threads, what is on screen first, so that no frame waits.</summary>
sealed class SpriteCache : IDisposable
{
    /// <summary>Half the cores make pictures, but never more than this many.</summary>
    const int MostWorkers = 3;

    readonly Dictionary<SpriteKey, Job> jobs = [];

    /// <summary>Per sprite, the picture drawn last; it stands in while another size is being made.</summary>
    readonly Dictionary<Sprite, Job> standIns = [];

    readonly ConcurrentQueue<Job> urgent = new();
    readonly ConcurrentQueue<Job> ahead = new();
    readonly SemaphoreSlim waiting = new(0);
    readonly ILog log;
    readonly bool synchronous;
    volatile bool disposed;
    int generation;
    int working;

    public SpriteCache(ILog log, bool synchronous)
    {
        this.log = log;
        this.synchronous = synchronous;
        var workers = synchronous ? 0 : Math.Clamp(Environment.ProcessorCount / 2, 1, MostWorkers);
        for (var i = 0; i < workers; i++)
            new Thread(Work) { IsBackground = true, Name = "Art", Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>Whether pictures wait to be made or are being made.</summary>
    public bool IsBusy => !urgent.IsEmpty || !ahead.IsEmpty || Volatile.Read(ref working) > 0;

    /// <summary>The picture, a stand-in of another size, or null while there is neither.</summary>
    public Picture? Get(SpriteKey key)
    {
        var job = Order(key, isUrgent: true);
        if (job.Picture is null) return standIns.GetValueOrDefault(key.Sprite)?.Picture;
        if (!key.Blur && !job.WasDrawn) standIns[key.Sprite] = job;
        job.WasDrawn = true;
        return job.Picture;
    }

    /// <summary>Asks for a picture ahead of its use and tells whether it is done.</summary>
    public bool Request(SpriteKey key, bool isUrgent) => (synchronous && !jobs.ContainsKey(key)) || Order(key, isUrgent).IsDone;

    /// <summary>Begins a count of the pictures in use; <see cref="DropUnrequested"/> ends it.</summary>
    public void BeginCensus() => generation++;

    public void DropUnrequested(bool keepStandIns)
    {
        foreach (var (key, job) in jobs)
        {
            var standsIn = standIns.GetValueOrDefault(key.Sprite) == job;
            if (job.Generation == generation || (standsIn && keepStandIns)) continue;
            if (standsIn) standIns.Remove(key.Sprite);
            jobs.Remove(key);
            job.Drop();
        }
    }

    public void Dispose()
    {
        BeginCensus();
        DropUnrequested(keepStandIns: false);
        disposed = true;
        waiting.Release(Environment.ProcessorCount);
    }

    Job Order(SpriteKey key, bool isUrgent)
    {
        var isNew = !jobs.TryGetValue(key, out var job);
        job ??= jobs[key] = new Job(key);
        job.Generation = generation;
        if (job.IsDone) return job;

        if (synchronous)
        {
            job.Run();
        }
        else if (isNew || (isUrgent && !job.IsUrgent))
        {
            job.IsUrgent = isUrgent;
            (isUrgent ? urgent : ahead).Enqueue(job);
            waiting.Release();
        }

        return job;
    }

    void Work()
    {
        for (waiting.Wait(); !disposed; waiting.Wait())
        {
            // Counted before it leaves its queue, so that IsBusy never misses it on its way to a worker.
            Interlocked.Increment(ref working);
            if (!urgent.TryDequeue(out var job) && !ahead.TryDequeue(out job))
            {
                Interlocked.Decrement(ref working);
                continue;
            }

            try
            {
                job.Run();
            }
            catch (Exception error)
            {
                log.Error($"The picture {job.Key.Sprite.Path} cannot be drawn.", error);
            }
            finally
            {
                Interlocked.Decrement(ref working);
            }
        }
    }

    sealed class Job(SpriteKey key)
    {
        readonly Lock gate = new();
        int claimed;
        bool dropped;
        volatile bool isDone;
        volatile Picture? picture;

        public SpriteKey Key => key;
        public Picture? Picture => picture;
        public bool IsDone => isDone;
        public bool IsUrgent { get; set; }
        public bool WasDrawn { get; set; }
        public int Generation { get; set; }

        public void Run()
        {
            if (Interlocked.Exchange(ref claimed, 1) == 1) return;
            try
            {
                var painted = new Picture(ArtLibrary.Paint(key.Sprite, key.Width, key.Height, key.Stretch, key.Blur));
                lock (gate)
                {
                    if (dropped) painted.Dispose();
                    else picture = painted;
                }
            }
            finally
            {
                isDone = true;
            }
        }

        public void Drop()
        {
            Interlocked.Exchange(ref claimed, 1);
            lock (gate)
            {
                dropped = true;
                picture?.Dispose();
                picture = null;
            }
        }
    }
}
