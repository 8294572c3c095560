using NailSpa.Desktop.Hosting;
using NailSpa.Platform;

namespace NailSpa.Desktop;

public static class Program
{
    private const string Usage =
        "usage: NailSpa.Desktop [--size WxH] [--fullscreen] [--scene NAME] [--data-dir DIR]\n" +
        "                       [--screenshot FILE.png [--frames N]] [--pointer \"x,y;x,y;...\"] [--offscreen]\n" +
        "                       [--bench [--bench-switch SCENE] [--frames N]] [--bare [--frames N]] [--list-scenes]";

    public static int Main(string[] args)
    {
        HostOptions options;
        try
        {
            options = HostOptions.Parse(args);
        }
        catch (HostOptionsException e)
        {
            Console.Error.WriteLine($"nailspa: {e.Message}\n{Usage}");
            return 2;
        }

        if (options.ListScenes)
        {
            foreach (var name in HostScenes.GameSceneNames)
            {
                Console.WriteLine(name);
            }
            return 0;
        }
        if (options.Bare)
        {
            using var bare = new BareWindow(options);
            bare.Run();
            return 0;
        }
        var log = new ConsoleLog();
        try
        {
            // The art and sound work starts before the window, and goes on while it opens.
            using var startup = HostStartup.Begin(options, log);
            using var host = new DesktopHost(startup, log);
            host.Run();
            return host.ExitCode;
        }
        catch (HostOptionsException e)
        {
            Console.Error.WriteLine($"nailspa: {e.Message}");
            return 2;
        }
    }
}
