namespace Brimble.Workbench;

/// <summary>Lets a developer look at the game and drive it from the command line, with no display.</summary>
static class Program
{
    static int Main(string[] args)
    {
        RootCommand workbench = new("Looks at Brimble 2 through its real renderer, with no display.")
        {
            AtlasVerb.create(),
            ShotVerb.create(),
            PosesVerb.create(),
            StripVerb.create(),
            PlayVerb.create(),
            MonkeyVerb.create(),
            CoinsVerb.create(),
            BenchVerb.create(),
            MemoryVerb.create(),
        };

        try
        {
            return workbench.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (fault is HostException or PlaytestFailure)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
