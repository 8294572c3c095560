using NailSpa.Desktop.Hosting;
using NailSpa.Platform;

namespace NailSpa.Desktop;

public static class Program
{
    private const string Usage =
        "usage: NailSpa.Desktop [--size WxH] [--fullscreen] [--scene NAME] [--data-dir DIR]\n" +
        "                       [--screenshot FILE.png [--frames N]] [--pointer \"x,y;x,y;...\"] [--bench [--frames N]]";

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

        var log = new ConsoleLog();
        try
        {
            using var host = new DesktopHost(options, log);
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
