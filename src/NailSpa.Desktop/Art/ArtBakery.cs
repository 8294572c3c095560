using System.Collections.Concurrent;
using NailSpa.Game.Common;
using NailSpa.Platform;

namespace NailSpa.Desktop.Art;

/// <summary>
/// Makes pictures off the main thread: worker threads take orders in the order they came, find the
/// drawing, recolour it, and either read the finished pixels from the disk cache or rasterise them
/// (and keep them there for next time). Finished pictures wait in <see cref="TryTake"/> for the main
/// thread, which alone talks to the GPU. Nothing here touches the GPU or the scene.
/// </summary>
public sealed class ArtBakery : IDisposable
{
    /// <summary>Empty pixels around every picture, so bilinear filtering never reaches past its edge.</summary>
    public const int Border = 2;

    private readonly ArtSource art;
    private readonly ArtDiskCache disk;
    private readonly BlockingCollection<ArtOrder> orders = new(new ConcurrentQueue<ArtOrder>());
    private readonly ConcurrentQueue<BakedArt> finished = new();
    private readonly ConcurrentDictionary<ArtKey, PrefetchState> prefetching = new();
    private readonly Thread[] workers;
    private readonly BlockingCollection<(string Name, BakedPixels Picture)> writes = new();
    private readonly Thread writer;
    /// <summary>Starts the threads (see the constructor).</summary>
    private readonly Task starting;
    private readonly ManualResetEventSlim arrival = new(false);
    private int pending;
    private volatile bool closing;

    public ArtBakery(ArtSource art, ArtDiskCache disk, int? workerCount = null)
    {
        this.art = art;
        this.disk = disk;
        var count = workerCount ?? Math.Clamp(Environment.ProcessorCount - 1, 1, 8);
        workers = new Thread[count];
        for (var i = 0; i < count; i++)
        {
            workers[i] = new Thread(Work) { IsBackground = true, Name = $"art-{i}", Priority = ThreadPriority.BelowNormal };
        }
        // One thread keeps new pictures on disk (compressing is slow), so the others stay free for drawing.
        writer = new Thread(() =>
        {
            foreach (var (name, picture) in writes.GetConsumingEnumerable())
            {
                disk.Write(name, picture);
            }
        }) { IsBackground = true, Name = "art-disk", Priority = ThreadPriority.Lowest };
        // Starting a thread waits until it runs: the threads are started from the pool, so whoever makes the bakery
        // (the main thread, at a start) goes on meanwhile. Orders wait in the queue until a worker is up.
        starting = Task.Run(() =>
        {
            foreach (var worker in workers)
            {
                worker.Start();
            }
            writer.Start();
        });
    }

    /// <summary>
    /// The work that waits until the first frame is on screen: compiling the rasteriser's code paths when the disk
    /// holds no pictures yet (a first start; otherwise the rasteriser and its native library are only loaded when a
    /// picture is really missing), and tidying the disk cache.
    /// </summary>
    public Task AfterFirstFrame() => Task.Run(() =>
    {
        if (!disk.HasPictures())
        {
            SvgRasterizer.WarmUp();
        }
        disk.Trim();
    });

    /// <summary>Orders taken and not yet collected with <see cref="TryTake"/>.</summary>
    public int Pending => Volatile.Read(ref pending);

    /// <summary>Asks for a picture; it turns up in <see cref="TryTake"/> once made. May be called from any thread.</summary>
    public void Order(ArtOrder order)
    {
        Interlocked.Increment(ref pending);
        if (prefetching.TryGetValue(order.Key, out var ahead))
        {
            lock (ahead)
            {
                if (!ahead.Done)
                {
                    // Already being made: deliver that one rather than make it twice.
                    ahead.Wanted = true;
                    return;
                }
            }
        }
        orders.Add(order);
    }

    /// <summary>
    /// Makes sure a picture will be in the disk cache soon, without delivering it: for pictures a scene is
    /// expected to ask for before anything can ask for them (while the window is still opening).
    /// </summary>
    public void Prefetch(ArtOrder order)
    {
        if (prefetching.TryAdd(order.Key, new PrefetchState()))
        {
            orders.Add(order with { Prefetch = true });
        }
    }

    /// <summary>A finished picture, if one is waiting.</summary>
    public bool TryTake(out BakedArt baked)
    {
        if (finished.TryDequeue(out baked!))
        {
            Interlocked.Decrement(ref pending);
            return true;
        }
        return false;
    }

    /// <summary>Waits until a picture is finished (or the time is up); true when one is waiting.</summary>
    public bool WaitForArrival(TimeSpan timeout)
    {
        if (!finished.IsEmpty)
        {
            return true;
        }
        arrival.Reset();
        return !finished.IsEmpty || arrival.Wait(timeout);
    }

    /// <summary>
    /// Stops the workers once their current picture is made (orders still waiting are dropped: nobody will see them,
    /// and a closing game must not wait for them), and gives the disk a few seconds for what was made.
    /// </summary>
    public void Dispose()
    {
        closing = true;
        starting.Wait();
        orders.CompleteAdding();
        foreach (var worker in workers)
        {
            worker.Join(TimeSpan.FromSeconds(2));
        }
        writes.CompleteAdding();
        writer.Join(TimeSpan.FromSeconds(5));
    }

    /// <summary>Makes one picture; touches no shared state but the thread-safe source and disk cache.</summary>
    public BakedArt Bake(ArtOrder order)
    {
        var key = order.Key;
        if (PhotoPicture.IsPhoto(key.Art))
        {
            return BakePhoto(key);
        }
        var svg = art.Find(key.Art);
        if (svg is null)
        {
            return StandInFor(key, $"art: no drawing named {key.Art}; a stand-in is drawn in its place");
        }
        var (width, height) = key.ClampedTextureSize;
        var name = ArtDiskCache.NameOf(svg, key, Border);
        if (disk.TryRead(name) is { } kept && kept.FullWidth == width && kept.FullHeight == height)
        {
            return new BakedArt(key, kept, null);
        }
        if (order.Recolour is { Count: > 0 } recolour)
        {
            svg = ArtLibrary.Recolour(svg, recolour);
        }
        try
        {
            var pixels = SvgRasterizer.Rasterise(svg, width, height, Border);
            var whole = BakedPixels.Whole(pixels, width + 2 * Border, height + 2 * Border, SvgRasterizer.IsOpaque(pixels, width, height, Border), Border);
            return new BakedArt(key, ArtTrim.Margins(whole, Border), null) { DiskName = name };
        }
        catch (Exception e) when (e is InvalidDataException or System.Xml.XmlException or FormatException or ArgumentException)
        {
            return StandInFor(key, $"art: could not draw {key.Art} ({e.Message}); a stand-in is drawn in its place");
        }
    }

    /// <summary>An album photo read from its file (never kept in the art cache: the album is its own store).</summary>
    private static BakedArt BakePhoto(ArtKey key)
    {
        var (width, height) = key.ClampedTextureSize;
        if (PhotoPicture.Read(key.Art, width, height, Border) is not { } pixels)
        {
            return StandInFor(key, $"photos: could not read {key.Art[PhotoAlbum.ArtPrefix.Length..]}; a stand-in is drawn in its place");
        }
        return new BakedArt(key, BakedPixels.Whole(pixels, width + 2 * Border, height + 2 * Border, opaque: true, Border), null);
    }

    /// <summary>The soft stand-in at the picture's size, carrying why it stands in (said once by whoever shows it).</summary>
    private static BakedArt StandInFor(ArtKey key, string problem)
    {
        var (width, height) = key.ClampedTextureSize;
        try
        {
            var pixels = SvgRasterizer.Rasterise(StandIn.Svg(width, height), width, height, Border);
            var whole = BakedPixels.Whole(pixels, width + 2 * Border, height + 2 * Border, opaque: false, Border);
            return new BakedArt(key, ArtTrim.Margins(whole, Border), problem);
        }
        catch (Exception e) when (e is InvalidDataException or System.Xml.XmlException or FormatException or ArgumentException)
        {
            return BakedArt.Failed(key, problem);
        }
    }

    private void Work()
    {
        foreach (var order in orders.GetConsumingEnumerable())
        {
            if (closing)
            {
                return;
            }
            BakedArt baked;
            try
            {
                // Sent ahead but kept from an earlier run already: nothing to do, unless it was asked for meanwhile.
                if (order.Prefetch && !Wanted(order.Key) && art.Find(order.Key.Art) is { } svg
                    && disk.Has(ArtDiskCache.NameOf(svg, order.Key, Border)) && !Finish(order.Key))
                {
                    continue;
                }
                baked = Bake(order);
            }
            catch (Exception e)
            {
                // A drawing that breaks the rasteriser (or a family that cannot make it) must not take a worker down with it.
                baked = StandInFor(order.Key, $"art: could not draw {order.Key.Art} ({e.GetType().Name}: {e.Message}); a stand-in is drawn in its place");
            }
            if (!order.Prefetch || Finish(order.Key))
            {
                finished.Enqueue(baked);
                arrival.Set();
            }
            if (baked.DiskName is { } name && baked.Picture is { } picture)
            {
                try
                {
                    writes.Add((name, picture));
                }
                catch (InvalidOperationException)
                {
                    // Closing: the picture is simply made again next time.
                }
            }
        }
    }

    private bool Wanted(ArtKey key)
    {
        var ahead = prefetching[key];
        lock (ahead)
        {
            return ahead.Wanted;
        }
    }

    /// <summary>Ends a prefetch; true when an order for it came meanwhile (so it must be delivered).</summary>
    private bool Finish(ArtKey key)
    {
        var ahead = prefetching[key];
        lock (ahead)
        {
            ahead.Done = true;
            return ahead.Wanted;
        }
    }

    /// <summary>A picture sent ahead: whether an order has come for it meanwhile, and whether it is made.</summary>
    private sealed class PrefetchState
    {
        public bool Wanted { get; set; }
        public bool Done { get; set; }
    }
}

/// <summary>One picture to make: what to draw, and the recolouring behind <see cref="ArtKey.Recolour"/>.</summary>
public sealed record ArtOrder(ArtKey Key, IReadOnlyDictionary<string, string>? Recolour)
{
    /// <summary>Only to be kept on disk (see <see cref="ArtBakery.Prefetch"/>).</summary>
    public bool Prefetch { get; init; }
}

/// <summary>A finished picture, or why there is none; a stand-in has both a picture and the problem it stands in for.</summary>
public sealed record BakedArt(ArtKey Key, BakedPixels? Picture, string? Problem)
{
    /// <summary>Set when the pixels were just rasterised and still need keeping on disk.</summary>
    public string? DiskName { get; init; }

    public static BakedArt Failed(ArtKey key, string problem) => new(key, null, problem);
}
