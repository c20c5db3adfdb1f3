/*
 * Runs the image loader, its text loading and the dauber preloader against a temporary content
 * folder. The constructor writes two pictures, starts a headless host on that folder and loads an
 * empty scene. Loads finish only as the host is stepped, so tests start one, step until the
 * callback has run and then check the result; Dispose stops the host and deletes the folder.
 */
using BingoTrails.Content;
using BingoTrails.Engine;

namespace BingoTrails.Game.Tests.Content;

/// <summary>The content loader over a small content folder of its own.</summary>
[Collection("Engine")]
public sealed class ImageLoaderTests : IDisposable
{
    /// <summary>
    /// The GUID gives each test instance its own folder, so files put there by one test cannot
    /// reach another.
    /// </summary>
    private readonly string _assets = Path.Combine(Path.GetTempPath(), "bingotrails-content-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;

    public ImageLoaderTests()
    {
        Directory.CreateDirectory(Path.Combine(_assets, "Resources"));
        var glow = Path.Combine(RuntimeOptions.AssetsPath(), "Resources", "sprites", "fx", "glow.png");
        // These are PNG bytes under a .jpg name, so the first test passes only if decoding goes by
        // content and not by extension.
        Put("Sets/Set1/map.jpg", File.ReadAllBytes(glow));
        Put("Sets/Set2/daub1.png", File.ReadAllBytes(glow));
        _host = new HeadlessHost(assetsPath: _assets);
        _host.Runtime.Scenes.Register("Empty", _ => { });
        SceneManager.LoadScene("Empty");
    }

    /// <summary>
    /// Writes below Content, creating folders as needed and replacing a file that is already there.
    /// Tests also call it while the host is running, to make a file appear late.
    /// </summary>
    private void Put(string relative, byte[] bytes)
    {
        var path = Path.Combine(_assets, "Content", relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_assets, true);
    }

    [Fact]
    public void A_cached_picture_is_answered_before_the_load_returns_with_the_same_texture()
    {
        var loader = ImageLoader.Inst();
        Texture2D? first = null, second = null;
        loader.LoadJpeg("Sets/Set1/map", t => first = t);
        Assert.Null(first);
        Assert.True(_host.StepUntil(() => first != null, 2f));
        // No step follows this call, so the comparison holds only if the callback runs inside
        // LoadJpeg.
        loader.LoadJpeg("Sets/Set1/map", t => second = t);
        Assert.Same(first, second);
    }

    [Fact]
    public void A_failed_picture_stays_failed_for_the_run_even_once_the_file_appears()
    {
        var loader = ImageLoader.Inst();
        int calls = 0;
        // Starts as a real texture, so a null can only have come from the callback.
        Texture2D? got = Texture2D.White;
        loader.LoadPNG("Sets/Set1/map_alpha", t => { calls++; got = t; });
        Assert.True(_host.StepUntil(() => calls == 1, 2f));
        Assert.Null(got);
        Put("Sets/Set1/map_alpha.png", File.ReadAllBytes(Path.Combine(_assets, "Content", "Sets/Set1/map.jpg")));
        // The file now exists, yet the remembered failure is answered at once with null, which
        // brings calls to 2 without a step.
        loader.LoadPNG("Sets/Set1/map_alpha", t => { calls++; got = t; });
        Assert.Equal(2, calls);
        Assert.Null(got);
    }

    [Fact]
    public void A_missing_text_file_gets_no_callback_and_a_present_one_comes_whole()
    {
        var loader = ImageLoader.Inst();
        Put("Sets/Info.txt", "Meadows\r\nCoast\n"u8.ToArray());
        var captured = Log.StartCapture();
        string? missing = null, info = null;
        loader.StartCoroutine(loader.LoadTextFile("Sets/Nothing", s => missing = s));
        loader.StartCoroutine(loader.LoadTextFile("Sets/Info", s => info = s));
        Assert.True(_host.StepUntil(() => info != null, 2f));
        // The missing file's coroutine gets extra time here, so a late callback or log line would
        // still be caught.
        _host.Step(0.2f);
        Assert.Null(missing);
        Assert.Empty(captured);
        Assert.Equal("Meadows\r\nCoast\n", info);
    }

    [Fact]
    public void The_blocking_check_strips_file_prefixes_and_logs_the_location()
    {
        var captured = Log.StartCapture();
        Assert.True(ImageLoader.FileExistsBlocking("file://Sets/Set1/map", ".jpg"));
        Assert.False(ImageLoader.FileExistsBlocking("Sets/Set1/none", ".jpg"));
        Assert.Contains("total path Sets/Set1/map.jpg", captured);
        Assert.Contains("file exists: True", captured);
        Assert.Contains("file exists: False", captured);
    }

    [Fact]
    public void A_second_loader_in_a_later_scene_removes_itself()
    {
        var first = ImageLoader.Inst();
        var copy = new SceneObject("ImageLoader").AddComponent<ImageLoader>();
        // The copy removes itself only once a frame has run; the first loader stays the instance.
        _host.Frame();
        Assert.True(copy.IsDestroyed);
        Assert.Same(first, ImageLoader.Inst());
    }

    [Fact]
    public void The_preloader_keeps_eighty_daubers_in_folder_order_with_gaps_where_files_are_missing()
    {
        var captured = Log.StartCapture();
        var preloader = new SceneObject("Preloader").AddComponent<ImagePreloader>();
        Assert.True(_host.StepUntil(() => preloader.customDauberSprites.Count == 80, 10f));
        // Set2's first dauber sits at index 20, so Set1 holds slots 0 to 19 even with no files.
        // Missing files leave null in their slots, 79 here, and log nothing.
        Assert.NotNull(preloader.customDauberSprites[20]);
        Assert.Equal("Sets/Set2/daub1", preloader.customDauberSprites[20]!.Name);
        Assert.Equal(79, preloader.customDauberSprites.Count(s => s == null));
        Assert.Same(preloader, ImagePreloader.Inst());
        Assert.Empty(captured);
    }
}
