/*
 * Kills a separate process again and again while it saves, and checks that the file left behind is
 * whole. The rounds share one data folder, so each probe carries on from the record that the
 * previous kill left.
 */
using BingoTrails.Progression;
using BingoTrails.SaveCrashProbe;

namespace BingoTrails.Game.Tests.Progression;

public sealed class CrashSafetyTests : GameTestBase
{
    private const int Kills = 30;

    [Fact]
    public void KillingTheGameInTheMiddleOfSavingAlwaysLeavesAWholeRecord()
    {
        var random = new Random(20261223);
        var file = Path.Combine(Host.DataPath, "SaveGame", "GameVars_1.txt");
        int last = 0;

        for (int kill = 0; kill < Kills; kill++)
        {
            using (var p = Probe.Start("save-loop", Host.DataPath))
            {
                // Wait until it is saving, then kill it at a random moment of its loop.
                var first = p.StandardOutput.ReadLine();
                if (first == null || !first.StartsWith("saved ", StringComparison.Ordinal))
                    Assert.Fail("the probe did not start saving: " + p.StandardError.ReadToEnd());
                // Waits 0 to 24 ms so that kills land at different points of the loop; the fixed
                // seed repeats the same delays in each run.
                Thread.Sleep(random.Next(0, 25));
                p.Kill();
                p.WaitForExit();
            }

            var record = new SaveState_GameVars();
            Assert.True(record.FromJson(File.ReadAllBytes(file)), $"kill {kill}: the file does not parse");
            int generation = CrashRecord.Generation(record);
            Assert.True(generation > 0, $"kill {kill}: the record mixes two saves");
            // The probe has reported at least one save before it is killed, so the generation must
            // rise in every round, not merely stay level.
            Assert.True(generation > last, $"kill {kill}: went back from generation {last} to {generation}");
            last = generation;
        }

        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(file)!, "*.corrupt-*"));
    }
}
