/*
 * Times runs of 200 frames of the chat, the town, a building page and a race at two window sizes,
 * and the processor time of the town and the race menu when nobody touches them. Measure builds
 * one game and one window, and the three sections run on them in turn. Each section begins in the
 * main menu, so Chat and Life go back there before the next one presses its button. Time plays a
 * section's input through Play, while Rest steps the game without any.
 */
using Varnetta.Host.Residents;

namespace Varnetta.Bench;

/// <summary>The screens that draw the most, kept in motion, at two sizes; and what some of them cost at rest.</summary>
internal sealed class Frames(Report report, TestGame game, Window window)
{
    private const int Count = 200;
    private const int FramesAtRest = 50;

    private static readonly (SKSizeI Size, double Limit)[] Targets = [(new(1600, 800), 10), (new(2560, 1280), 20)];
    private static readonly SKPoint Middle = new(1600, 900);

    private InputRouter Input => game.Stage.Input;

    public static void Measure(Report report)
    {
        using var world = new TestWorld();
        var game = world.GameInMenu();
        using var window = new Window(game);
        var frames = new Frames(report, game, window);
        frames.Chat();
        frames.Life();
        frames.Race();
        report.Note("The town and the race menu rest without a window or sound, and the time of the runtime's compiler is left out.");
        report.Note("A frame is input, updates, layout and drawing of the real client, without the copy to a display.");
    }

    private void Chat()
    {
        var friend = game.World.Host.Services.TransactAsync(call => ResidentRoll.All(call)[0]).GetAwaiter().GetResult();
        game.StoreLongChat(friend.Id);
        game.Press("btnOnlineUsers");
        game.Press($"dlgOnlineUsers/{friend.Id}");
        game.Press("dlgProfile/btnChat");
        // The dialog can be open before its lines are there, so the timing waits for this text.
        game.Until(() => game.TextOf("dlgChat/Messages").Contains("1999"));
        Time("2,000-line chat, scrolling", frame => Turn(frame % 3 == 0 ? 1 : 0));
        game.BackTo("btnNewRandom");
    }

    private void Life()
    {
        game.StartRandomLife().SetLife(age: 30, money: 1_000_000_000);
        game.World.Wait(30);
        Rest("the town");
        Time("town, panning and zooming", PanAndZoom);
        game.OpenBuilding(Building.Work);
        Time("building page, tabs and scrolling", Browse);
        game.BackTo("btnMainMenu");
        game.Press("btnMainMenu");
    }

    private void Race()
    {
        game.Press("btnHorseRiding");
        game.WaitFor("MainScreen/btnStart");
        Rest("the race menu");
        game.Press("MainScreen/btnStart");
        game.Until(() => game.CanPress("ChooseCurrent"));
        Time("race", _ => { });
    }

    // Every hundred frames: zoom all the way in, drag round a circle, and zoom out again.
    private void PanAndZoom(int frame)
    {
        var phase = frame % 100;
        if (phase is < 20 or >= 80)
        {
            // One notch on every even frame: ten in over phases 0 to 18, ten out over 80 to 98, so
            // the notches of a cycle cancel out.
            Turn(phase % 2 == 1 ? 0 : phase < 20 ? 1 : -1);
            return;
        }

        // Sixty phases make the circle. Phase 20 is angle 0 and so Middle itself, 35 is Middle
        // plus (700, -300), and 50 is Middle plus (0, -600). Phase 79 lets go six degrees short of
        // the start, before the zoom begins.
        var (sine, cosine) = MathF.SinCos((phase - 20) * MathF.Tau / 60);
        var pointer = game.Stage.ToWindow.MapPoint(Middle + new SKPoint(700 * sine, 300 * (cosine - 1)));
        Action<SKPoint> move = phase switch { 20 => at => Input.PointerDown(at), 79 => Input.PointerUp, _ => Input.PointerMove };
        move(pointer);
    }

    private void Browse(int frame)
    {
        if (frame % 20 == 0)
        {
            game.FindAll<Button>($"dlgBuilding/Tab{1 + (frame / 20 % 2)}").Single().Click();
        }

        // The pointer goes from x 700 to 2410 during a tab's 20 frames, and ten half notches one
        // way are undone by ten the other.
        Input.PointerMove(game.Stage.ToWindow.MapPoint(Middle + new SKPoint((frame % 20 - 10) * 90, 0)));
        Input.Wheel(frame % 20 < 10 ? -0.5f : 0.5f);
    }

    private void Turn(float notches)
    {
        Input.PointerMove(game.Stage.ToWindow.MapPoint(Middle));
        if (notches != 0)
        {
            Input.Wheel(notches);
        }
    }

    private void Time(string what, Action<int> act)
    {
        game.Settle();
        foreach (var (size, limit) in Targets)
        {
            window.Resize(size);
            // This counts the whole process, host and background threads included, so the work of
            // a frame can exceed its length.
            var before = Environment.CpuUsage.TotalTime;
            var frames = window.Time(() => Play(act));
            var work = (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / Count;
            var remark = $"{frames.P99 / window.BareCopy():F0} x copy; {frames}";
            report.Row($"{size.Width}x{size.Height} p99: {what}", frames.P99, limit, "ms", remark);
            report.Detail($"{work:F1} ms of processor time a frame, on all cores together");
        }

        // The next section is set up, and rests, at the first size.
        window.Resize(Targets[0].Size);
    }

    private void Play(Action<int> act)
    {
        for (var frame = 0; frame < Count; frame++)
        {
            game.Do(() => act(frame));
            game.World.Step();
        }
    }

    // In real time, since work costs more after a sleep than in a tight loop.
    private void Rest(string what)
    {
        Input.PointerLeave();
        game.World.Wait(5);
        var before = Work();
        for (var frame = 0; frame < FramesAtRest; frame++)
        {
            Thread.Sleep(FrameLoop.FrameTime);
            game.World.Step();
        }

        // The divisor is the nominal length of the 50 frames: were that 800 ms, 8 ms of work would
        // give 1.
        report.Row($"at rest, of a core: {what}", 100 * (Work() - before) / (FramesAtRest * FrameLoop.FrameTime), 5, "%");

        // The compiler is still catching up with the frames before, which is no part of resting.
        static TimeSpan Work() => Environment.CpuUsage.TotalTime - System.Runtime.JitInfo.GetCompilationTime();
    }
}
