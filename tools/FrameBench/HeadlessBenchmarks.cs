using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Engine;

namespace FrameBench;

/// <summary>
/// The headless engine under BenchmarkDotNet, in this process (no generated project): a frame of
/// a 2,000-object UI scene, its layout, a raycast through it and building its draw list.
/// </summary>
[MemoryDiagnoser]
public class HeadlessBenchmarks
{
    public const int Rows = 50, PerRow = 39; // 50 rows + 50 x 39 cells = 2,000 objects under the canvas

    private HeadlessHost _host = null!;
    private Transform _canvas = null!;
    private UiSystem _ui = null!;
    private Vector2 _point;

    public static int Run(string[] args)
    {
        var config = ManualConfig.Create(DefaultConfig.Instance)
            .AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance))
            .AddColumn(StatisticColumn.Median);
        BenchmarkSwitcher.FromTypes([typeof(HeadlessBenchmarks)]).Run(args.Length == 0 ? ["--filter", "*"] : args, config);
        return 0;
    }

    /// <summary>Frames of the scene in a plain loop (perf record, dotnet-trace); prints the mean.</summary>
    public static int Loop(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 20_000;
        var bench = new HeadlessBenchmarks();
        bench.Setup();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (int i = 0; i < frames; i++) bench.RunFrame();
        Console.WriteLine($"{watch.Elapsed.TotalMilliseconds / frames:F3} ms a frame");
        bench.Cleanup();
        return 0;
    }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.World.Scenes.Register("Bench", _ => Build());
        _host.Boot("Bench");
        _host.Step(3);
        _ui = UiSystem.Of(_host.World);
        _point = new Vector2(_host.World.Screen.Width * 0.5f, _host.World.Screen.Height * 0.5f);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>A screen canvas of 50 rows laid out by horizontal groups: pictures, labels and buttons, a third of each.</summary>
    private void Build()
    {
        var canvas = Canvas.CreateScreenCanvas("Bench");
        _canvas = canvas.Transform;
        new SceneObject("EventSystem").AddComponent<EventSystem>();
        for (int r = 0; r < Rows; r++)
        {
            var row = new SceneObject("Row" + r);
            row.Transform.SetParent(_canvas, false);
            row.Transform.SizeDelta = new Vector2(1136, 12);
            row.Transform.AnchoredPosition = new Vector2(0, 300 - r * 12);
            row.AddComponent<HorizontalLayoutGroup>().Spacing = 1;
            for (int c = 0; c < PerRow; c++)
            {
                var cell = new SceneObject($"Cell{r}_{c}");
                cell.Transform.SetParent(row.Transform, false);
                cell.Transform.SizeDelta = new Vector2(28, 12);
                switch (c % 3)
                {
                    case 0:
                        cell.AddComponent<Image>().Sprite = Sprite.FromPlaceholder("cell", new SpritePlaceholder { Width = 28, Height = 12, Color = Color.Gray, Kind = "panel" });
                        break;
                    case 1:
                        var text = cell.AddComponent<Text>();
                        text.Content = $"{r}:{c}";
                        text.FontSize = 10;
                        break;
                    default:
                        cell.AddComponent<Image>().Color = new Color(0.3f, 0.5f, 0.8f);
                        cell.AddComponent<Button>();
                        break;
                }
            }
        }
    }

    [Benchmark(Description = "World.RunFrame, 2,000 objects")]
    public void RunFrame() => _host.Step();

    [Benchmark(Description = "layout (forced), 2,000 objects")]
    public void Layout() => LayoutPass.ForceRebuild(_canvas);

    [Benchmark(Description = "raycast at the centre, pointer still")]
    public int Raycast() => _ui.RaycastAll(_point).Count;

    private int _moves;

    // A moving pointer finds nothing kept from the last raycast: every canvas is walked again.
    [Benchmark(Description = "raycast, pointer moved")]
    public int RaycastMoved() => _ui.RaycastAll(_point + new Vector2((++_moves & 1) * 3, 0)).Count;

    [Benchmark(Description = "draw list build")]
    public int DrawListBuild() => _ui.BuildDrawList().Commands.Count;
}
