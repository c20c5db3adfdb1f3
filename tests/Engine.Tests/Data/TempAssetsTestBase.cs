namespace BingoTrails.Engine.Tests.Data;

/// <summary>A headless runtime over a fresh assets folder (Resources and Content) that the test fills.</summary>
[Collection("Engine")]
public abstract class TempAssetsTestBase : IDisposable
{
    protected readonly string Root = Directory.CreateTempSubdirectory("bingotrails-assets-").FullName;
    protected readonly HeadlessHost Host;

    protected TempAssetsTestBase()
    {
        Directory.CreateDirectory(Path.Combine(Root, "Resources"));
        Directory.CreateDirectory(Path.Combine(Root, "Content"));
        Host = new HeadlessHost(assetsPath: Root);
    }

    protected string ResourcesDir => Path.Combine(Root, "Resources");
    protected string ContentDir => Path.Combine(Root, "Content");

    /// <summary>Writes a file under the assets folder, making its folders.</summary>
    protected string Put(string relative, byte[] bytes)
    {
        var path = Path.Combine(Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    protected string Put(string relative, string text) => Put(relative, System.Text.Encoding.UTF8.GetBytes(text));

    protected string PutFixture(string relative, string fixture) =>
        Put(relative, File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", fixture)));

    /// <summary>Runs frames until the condition holds, pausing a moment between frames so background reads can finish.</summary>
    protected bool FramesUntil(Func<bool> condition, int maxMilliseconds = 5000)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.ElapsedMilliseconds > maxMilliseconds) return false;
            Host.Frame();
            Thread.Sleep(1);
        }
        return true;
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Root, true);
    }
}
