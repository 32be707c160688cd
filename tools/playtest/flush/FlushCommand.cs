using System.CommandLine;

namespace LootLane.Playtest;

/// <summary>A process that does nothing but save, for a test to kill.</summary>
public static class FlushCommand
{
    public const int KeyCount = 300;

    public static Command Create()
    {
        var save = new Argument<string>("save");
        var command = new Command("flush", "Save ever higher numbers until killed, and print each one") { save };
        command.Hidden = true;
        command.SetAction(options => Run(options.GetValue(save)!));
        return command;
    }

    private static void Run(string path)
    {
        using var storage = new FileStorage(path, Console.Error.WriteLine);
        using var game = new App(new Platform { Data = DataFolder.Shipped, Storage = storage });

        // The limit ends a process whose test was itself killed.
        for (int first = Preferences.GetInt("0") + 1, number = first; number < first + 10_000; number++)
        {
            for (var key = 0; key < KeyCount; key++) Preferences.SetInt($"{key}", number);
            Preferences.Flush();
            game.Step();
            storage.WaitForWrites();
            Console.WriteLine(number);
        }
    }
}
