/*
 * Writes zip archives into the temporary Content folder and loads them as asset bundles by bare
 * name. Refused loads must return null and also leave a log line, so those cases capture the log
 * before the call. The base class supplies the folder and the headless host and removes both
 * afterwards.
 */
using System.IO.Compression;

namespace BingoTrails.Engine.Tests.Data;

public sealed class AssetBundleTests : TempAssetsTestBase
{
    private void PutBundle(string name, params (string Entry, byte[] Bytes)[] entries)
    {
        using var stream = new MemoryStream();
        // Disposing the archive writes the zip's directory, so this block must end before the
        // stream's bytes are taken.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var (entry, bytes) in entries)
            {
                using var s = zip.CreateEntry(entry).Open();
                s.Write(bytes);
            }
        Put("Content/" + name, stream.ToArray());
    }

    private static byte[] Png => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "pixels.png"));

    [Fact]
    public void A_picture_taken_from_a_bundle_stays_usable_after_the_bundle_is_unloaded()
    {
        PutBundle("bannerad1", ("BannerAd1.png", Png), ("notes.txt", new byte[] { 65 }));
        var bundle = AssetBundle.LoadFromFile("bannerad1")!;
        // AssetNames gives the picture's name without its extension and leaves out the text entry.
        Assert.Equal(new[] { "BannerAd1" }, bundle.AssetNames);
        var sprite = bundle.LoadSprite("BannerAd1")!;
        bundle.Unload();
        Assert.Equal((2, 3), (sprite.Texture.Width, sprite.Texture.Height));
        Assert.Equal("BannerAd1", sprite.Name);

        var log = Log.StartCapture();
        Assert.Null(bundle.LoadSprite("BannerAd1"));
        Assert.Contains(log, l => l.Contains("is unloaded"));
    }

    [Fact]
    public void A_missing_bundle_a_file_that_is_not_one_and_a_missing_asset_give_nothing_and_say_why()
    {
        var log = Log.StartCapture();
        Assert.Null(AssetBundle.LoadFromFile("nothing_here"));
        Put("Content/broken", "not a zip archive");
        Assert.Null(AssetBundle.LoadFromFile("broken"));
        Assert.Null(AssetBundle.LoadFromFile("../outside"));
        // A zip without entries still opens as a bundle, so only the sprite lookup returns null.
        PutBundle("empty");
        Assert.Null(AssetBundle.LoadFromFile("empty")!.LoadSprite("BannerAd2"));
        Assert.Contains(log, l => l.Contains("'nothing_here' not found"));
        Assert.Contains(log, l => l.Contains("'broken' could not be opened"));
        Assert.Contains(log, l => l.Contains("leaves the content folder"));
        Assert.Contains(log, l => l.Contains("holds no 'BannerAd2'"));
    }
}
