using NailSpa.Platform;

namespace NailSpa.Game.Ads;

/// <summary>
/// A list of listeners a scene sets on the advertising controller, raised with no arguments. It may be raised on the
/// ad network's worker thread, so adding, removing and raising are safe from any thread, and one failing listener
/// neither stops the others nor takes the thread down (it is logged).
/// </summary>
public sealed class AdNotification
{
    private readonly object gate = new();
    private Action[] listeners = [];

    public void Add(Action listener)
    {
        lock (gate) listeners = [.. listeners, listener];
    }

    public void Remove(Action listener)
    {
        lock (gate) listeners = listeners.Where(l => l != listener).ToArray();
    }

    public int Count
    {
        get { lock (gate) return listeners.Length; }
    }

    internal void Raise(ILog log)
    {
        Action[] now;
        lock (gate) now = listeners;
        foreach (var listener in now)
        {
            try
            {
                listener();
            }
            catch (Exception ex)
            {
                log.Write($"Exception in an advertising listener: {ex.GetType().Name}: {ex.Message}");
            }
        }
    }
}
