using BenchmarkDotNet.Attributes;
using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.Bench.Presentation;

/// <summary>
/// Making one look of a full 1080 x 1920 gallery picture, as happens once when the look is chosen (afterwards the
/// copy draws as a plain picture). The picture is a real quest picture when the content has one, else a gradient.
/// </summary>
[MemoryDiagnoser]
public class ImageEffectBenchmarks
{
    private const int W = 1080, H = 1920;

    [Params("sepia", "greyscale", "glow", "posterise")]
    public string Look { get; set; } = "sepia";

    private UI_ImageEffect _look = null!;
    private byte[] _src = null!, _dst = null!;

    [GlobalSetup]
    public void Setup()
    {
        _look = Look switch
        {
            "sepia" => new SepiaEffect(),
            "greyscale" => new GreyscaleEffect(),
            "glow" => new GlowEffect(),
            _ => new PosteriseEffect(),
        };
        var file = Path.Combine(RuntimeOptions.AssetsPath(), "Content", "Sets", "Set1", "0.jpg");
        var picture = File.Exists(file) ? ImageDecoder.Decode("picture", File.ReadAllBytes(file)) : null;
        if (picture is { Width: W, Height: H }) _src = picture.Pixels;
        else
        {
            _src = new byte[W * H * 4];
            for (int i = 0; i < _src.Length; i += 4) (_src[i], _src[i + 1], _src[i + 2], _src[i + 3]) = ((byte)(i / 4 % W), (byte)(i / 4 / W), 128, 255);
        }
        _dst = new byte[_src.Length];
    }

    [Benchmark]
    public void MakeLook() => _look.Filter(_src, _dst, W, H);
}
