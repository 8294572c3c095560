using System.Diagnostics;

namespace NailSpa.Desktop.Hosting;

/// <summary>
/// The mark of a class that only the main thread may use (see the thread map on <see cref="DesktopHost"/>): made on
/// the main thread, it remembers that thread, and in debug builds every entry point checks it is called there.
/// </summary>
internal readonly struct MainThreadOnly(string what)
{
    private readonly int owner = Environment.CurrentManagedThreadId;

    [Conditional("DEBUG")]
    public void Check()
    {
        if (Environment.CurrentManagedThreadId != owner)
            throw new InvalidOperationException($"{what} belongs to the main thread, but thread {Environment.CurrentManagedThreadId} used it");
    }
}
