/*
 * Checks reads from the Content folder, both the asynchronous requests and the direct calls. A
 * request does its work in the background, but its result, error and Completed event reach the
 * game only while a frame runs. The tests therefore put files in place, start a request, pump
 * frames with FramesUntil and then inspect it. Failures follow the same path and end in Error
 * instead of an exception.
 */
using System.Collections;

namespace BingoTrails.Engine.Tests.Data;

public sealed class ContentTests : TempAssetsTestBase
{
    [Fact]
    public void Text_read_completes_on_a_later_frame_on_the_main_thread()
    {
        // The file starts with a byte order mark, which must not turn up in the text compared
        // below.
        Put("Content/Sets/Info.txt", "\uFEFFLand one\nLand two");
        int mainThread = Environment.CurrentManagedThreadId;
        int? completedOn = null;
        var request = Content.ReadTextAsync("Sets/Info.txt");
        // Subscribing after the request has started loses nothing, since completion waits for a
        // frame and no frame has run yet.
        request.Completed += _ => completedOn = Environment.CurrentManagedThreadId;
        Thread.Sleep(50); // the background read is long finished, yet the game only sees it from the frame loop
        Assert.False(request.IsDone);

        Assert.True(FramesUntil(() => request.IsDone));
        Assert.Null(request.Error);
        Assert.Equal("Land one\nLand two", request.Text);
        Assert.Equal(mainThread, completedOn);
    }

    [Fact]
    public void A_routine_can_wait_for_a_byte_read()
    {
        Put("Content/Sets/Set1/map.bin", new byte[] { 1, 2, 3 });
        var reader = new SceneObject("reader").AddComponent<Reader>();
        Assert.True(FramesUntil(() => reader.Bytes != null));
        Assert.Equal(new byte[] { 1, 2, 3 }, reader.Bytes);
    }

    private sealed class Reader : Component
    {
        public byte[]? Bytes;

        protected override void Start() => StartCoroutine(Read());

        private IEnumerator Read()
        {
            var request = Content.ReadBytesAsync("Sets/Set1/map.bin");
            // Yielding the request suspends the routine until it is done, so Bytes can be read on
            // the next line.
            yield return request;
            Bytes = request.Bytes;
        }
    }

    [Theory]
    [InlineData("../Resources/secret.txt", "leaves the content folder")]
    [InlineData("Sets/../../Resources/secret.txt", "leaves the content folder")]
    [InlineData("..\\Resources\\secret.txt", "leaves the content folder")]
    [InlineData("/etc/hostname", "absolute")]
    [InlineData("", "empty")]
    [InlineData("Sets/none.txt", "not found")]
    public void Paths_outside_the_folder_and_missing_files_fail_with_an_error(string path, string error)
    {
        // This file really exists, so a path that escaped the content folder would find it. The
        // expected error must therefore come from the path check, and the backslash case asks for
        // the same answer on systems where a backslash is no separator.
        Put("Resources/secret.txt", "hidden");
        var log = Log.StartCapture();
        var request = Content.ReadTextAsync(path);
        // Even a path that can be refused at once is reported through a later frame, so callers
        // see one order of events for success and failure.
        Assert.False(request.IsDone);
        Assert.True(FramesUntil(() => request.IsDone));
        Assert.Contains(error, request.Error);
        Assert.Null(request.Text);
        Assert.Null(request.Bytes);
        Assert.False(Content.Exists(path));
        Assert.Null(Content.ReadText(path));
        Assert.All(log, l => Assert.Contains(error, l));
    }

    [Fact]
    public void Pictures_are_decoded_in_the_background_and_a_damaged_one_fails_with_the_reason()
    {
        PutFixture("Content/Sets/Set1/map_alpha.png", "pixels.png");
        Put("Content/Sets/Set1/map.jpg", "not a jpeg at all");
        var good = Content.ReadTextureAsync("Sets/Set1/map_alpha.png");
        // The damaged picture is requested alongside the good one, so its failure must not disturb
        // the other request.
        var bad = Content.ReadTextureAsync("Sets/Set1/map.jpg");
        Log.StartCapture();
        Assert.True(FramesUntil(() => good.IsDone && bad.IsDone));
        Assert.Equal(("map_alpha", 2, 3), (good.Texture!.Name, good.Texture.Width, good.Texture.Height));
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, good.Texture.Pixels[..4]);
        Assert.Null(bad.Texture);
        Assert.Contains("Cannot read picture 'content/Sets/Set1/map.jpg'", bad.Error);
    }

    [Fact]
    public void Synchronous_read_and_exists()
    {
        Put("Content/Sets/Info.txt", "Lands");
        Assert.True(Content.Exists("Sets/Info.txt"));
        // Exists answers for files only; the folder is there but does not count.
        Assert.False(Content.Exists("Sets"));
        Assert.Equal("Lands", Content.ReadText("Sets/Info.txt"));
    }
}
