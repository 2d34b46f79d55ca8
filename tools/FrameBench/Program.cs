/*
 * Picks a command by the first argument, hands it the rest and returns its result as the exit
 * code. The frames and start commands launch this program again with place, bare-window or
 * first-frame, so those names must match the strings in FramesCommand and StartCommand.
 */
using FrameBench;

// The frame bench: see docs/performance.md. Window commands need a display (xvfb-run under CI).
return args.Length == 0 ? Usage() : args[0] switch
{
    "frames" => FramesCommand.Run(args[1..]),
    "place" => PlaceReplay.Run(args[1..]),
    "start" => StartCommand.Run(args[1..]),
    "bare-window" => BareWindow.Run(),
    "first-frame" => StartCommand.FirstFrame(args[1..]),
    "headless" => HeadlessBenchmarks.Run(args[1..]),
    "headless-loop" => HeadlessBenchmarks.Loop(args[1..]),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: FrameBench frames [--runs N] [--frames N] [--shots DIR] [PLACE...]   CPU per frame, ours against the bare loop
               FrameBench start [--runs N]                                         start to first frame and to the interactive hub
               FrameBench headless [BenchmarkDotNet options]                       the headless engine (World.RunFrame, layout, raycast, draw list)
               FrameBench headless-loop [FRAMES]                                   frames of the 2,000-object scene in a loop, to run under a profiler
        places: title, list, veskaro, effects
        """);
    // 2 tells a usage mistake from the 1 that frames returns when a place fails.
    return 2;
}
