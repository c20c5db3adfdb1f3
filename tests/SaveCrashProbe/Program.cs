using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.SaveCrashProbe;

// A second copy of the game for the save tests, started as a child process.
//   save-loop DIR : loads the save of DIR, then saves ever newer generations until it is killed
//   lock DIR      : reports whether it got the data folder lock and whether a save went through
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: SaveCrashProbe save-loop|lock DATA_DIR");
    return 64;
}

using var host = new HeadlessHost(args[1]);
GameVars.InitOnce();

switch (args[0])
{
    case "save-loop":
        int generation = GameVars.bingo.saveState.numLevelsPlayed;
        while (true)
        {
            CrashRecord.Fill(GameVars.bingo.saveState, ++generation);
            if (!GameVars.LocalSave()) return 2;
            if (generation % 16 == 1)
            {
                Console.WriteLine("saved " + generation);
                Console.Out.Flush();
            }
        }
    case "lock":
        Console.WriteLine(DataFolderLock.ForDataFolder().IsAcquired ? "acquired" : "refused");
        Console.WriteLine(GameVars.LocalSave() ? "saved" : "not saved");
        return 0;
    default:
        Console.Error.WriteLine("unknown mode " + args[0]);
        return 64;
}
