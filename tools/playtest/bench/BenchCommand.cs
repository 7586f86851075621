/*
 * Measures the game and prints each figure, failing at the end if any went over its limit. Create
 * builds the verb, whose action makes a new BenchCommand, so the count of misses starts at zero.
 * Run then takes either the named scenes or the full course, and both hand their FrameCosts to
 * Report. Figures with a limit go through Check, which counts misses, and the rest through Note.
 */
using System.CommandLine;

namespace Grovara.Playtest;

/// <summary>Prints what the game costs beside what it may cost. Run it on a quiet machine, with a display.</summary>
public sealed class BenchCommand
{
    private const double MostSlowFrameMilliseconds = 4;
    private const double MostDrawCalls = 120;
    private const double MostLateToEarly = 1.15;
    private const double MostSecondsToFirstFrame = 1.2;
    private const double MostResidentMegabytes = 350;

    private int misses;

    public static Command Create()
    {
        var scenes = new Argument<string[]>("SCENE")
        {
            Description = "Measure only these scenes, taking turns frame by frame, and not the start of the program",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var command = new Command("bench", "Measure five scenes and the start of the program, and fail on a missed target") { scenes };
        command.SetAction(result => new BenchCommand().Run(result.GetValue(scenes) ?? []));
        return command;
    }

    /// <summary>
    /// The column widths match those in Check, so that both kinds of line stand under each other.
    /// </summary>
    private static void Note(string what, double value) => Console.WriteLine($"  {what,-44}{value,10:0.###}");

    private void Run(string[] only)
    {
        if (only.Length > 0)
            RunScenes(only);
        else
            RunAll();
        // Thrown only after all the measuring, so that one missed target does not hide the figures
        // after it.
        if (misses > 0)
            throw new PlayFailure($"{misses} targets were missed.");
    }

    private void RunScenes(string[] names)
    {
        var known = string.Join(", ", BenchScenes.All.Select(scene => scene.Name));
        // All the names are looked up before anything is measured, so a misspelt one costs no
        // waiting. Upper and lower case must match.
        var scenes = Array.ConvertAll(names, name => BenchScenes.All.FirstOrDefault(scene => scene.Name == name)
            ?? throw new PlayFailure($"There is no scene '{name}': there are {known}."));
        Array.ForEach(FrameCosts.Of(scenes), Report);
    }

    private void RunAll()
    {
        Console.WriteLine("the real program");
        var launch = LaunchCosts.Measure();
        Check("first frame, s", launch.SecondsToFirstFrame, MostSecondsToFirstFrame);
        Check("resident, MB", launch.ResidentMegabytes, MostResidentMegabytes);

        // The late game goes first: its hour of play leaves the code compiled as it is for a player by then.
        var chopping = FrameCosts.Of(BenchScenes.LateChopping, BenchScenes.Chopping);
        // The results stand in the order of the arguments, so changing that order means changing
        // these indexes too. The early scene is reported first although it is named second.
        var (late, early) = (chopping[0], chopping[1]);
        Report(FrameCosts.Of(BenchScenes.Home)[0]);
        Report(FrameCosts.Of(BenchScenes.Running)[0]);
        Report(early);
        Report(late);
        Report(FrameCosts.Of(BenchScenes.Storm)[0]);

        Console.WriteLine("sixth zone / chopping");
        // A ratio and not a time: with 0.4 ms early, 0.44 late gives 1.1 and passes, while 0.48
        // gives 1.2 and misses.
        Check("time", late.Headless.Mean / early.Headless.Mean, MostLateToEarly);
        Check("live objects", late.LiveObjects.Median / early.LiveObjects.Median, MostLateToEarly);
    }

    private void Report(FrameCosts costs)
    {
        var scene = costs.Situation;
        Console.WriteLine(scene.Name);
        Check("without a window: median, ms", costs.Headless.Median, scene.MostMedianMilliseconds);
        Check("without a window: 99th percentile, ms", costs.Headless.Percentile(99), MostSlowFrameMilliseconds);
        Check("median allocation, bytes", costs.Bytes.Median, scene.MostMedianBytes);
        Check("whole frame / drawing alone", costs.WholeFrame.Median / costs.DrawingAlone.Median, scene.MostWindowRatio);
        Check("most draw calls", costs.DrawCalls.Max, MostDrawCalls);
        Check("in the window, full scale: median, ms", costs.WholeFrame.Median, scene.MostWindowMilliseconds);
        // A median of 12.5 ms, for instance, prints as 80.
        Note("frames a second in the window, full scale", 1000 / costs.WholeFrame.Median);
        Note("processor time a frame, all threads, ms", costs.ProcessorMilliseconds);
        Note("loose parts", costs.LooseParts.Median);
        Note("live objects", costs.LiveObjects.Median);
        Note("objects, with hidden and pooled ones", costs.AllObjects);
    }

    private void Check(string what, double value, double most)
    {
        // A value equal to its limit still passes. An infinite limit, the default for allocated
        // bytes, cannot be missed and is left out of the printed line.
        misses += value > most ? 1 : 0;
        var target = double.IsFinite(most) ? $"   at most {most}" : "";
        Console.WriteLine($"  {what,-44}{value,10:0.###}{target}{(value > most ? "   MISSED" : "")}");
    }
}
