using System.Runtime.InteropServices;
using Touchline.Desktop;

namespace Touchline.Tests;

/// <summary>What one scene or one match leaves behind in native memory is let go, and what the next needs is kept.</summary>
public sealed class LeftBehindTests
{
    private const int SmallBlock = 32 << 10, SmallBlocks = 1024;

    [WindowFact]
    public void WhatASceneHeldIsFreedBeforeTheNextIsDrawnAndWhatItHoldsIsKept()
    {
        using var screen = new VirtualScreen();
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        CrowdSheetsTests.SetDisplay(screen.Display);
        try
        {
            var crest = new Picture("crest", 0, 0, 50, 50) { Image = Resources.Texture("logos/club_1") };
            using var host = CrowdSheetsTests.OpenStadium(new ControlStage("stage").With(crest));
            using var window = new GameWindow(visible: false);
            using var renderer = new Renderer(window);
            renderer.Draw(320, 180);
            int held = renderer.GpuObjects;
            Assert.True(held > 10, $"The stadium holds only {held} objects.");
            renderer.Draw(320, 180);
            Assert.Equal(held, renderer.GpuObjects);

            // A menu, which draws no world and so makes no crowd of its own, holds only its picture.
            var flag = new Picture("flag", 0, 0, 50, 50) { Image = Resources.Texture("logos/club_2") };
            SceneLoader.Register("elsewhere", () => [new ControlStage("menu").With(flag)]);
            SceneLoader.Load("elsewhere");
            host.Step();
            renderer.Draw(320, 180);
            Assert.Equal(1, renderer.GpuObjects);
        }
        finally
        {
            CrowdSheetsTests.SetDisplay(display);
        }
    }

    /// <summary>Small blocks freed below one still in use stay in the heap's pages until they are given back.</summary>
    [Fact]
    public void TheRoomOfSmallBlocksFreedBelowOneInUseGoesBackToTheSystem()
    {
        if (!OperatingSystem.IsLinux())
            return;
        Assert.True(FreedBelowOneInUse(() => Assert.True(NativeHeap.GiveBackFreeRoom())));
    }

    /// <summary>
    /// What is freed while one scene stays, such as the room that a software renderer takes and frees in every picture, goes
    /// back once a sweep is done, not only when the next scene arrives.
    /// </summary>
    [WindowFact]
    public void TheRoomFreedWhileASceneStaysGoesBackAfterASweep()
    {
        using var screen = new VirtualScreen();
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        CrowdSheetsTests.SetDisplay(screen.Display);
        try
        {
            using var host = new HeadlessHost(new SceneGame(() => [new ControlStage("stage")]));
            host.Step();
            using var window = new GameWindow(visible: false);
            using var renderer = new Renderer(window);
            for (int picture = 0; picture < Renderer.PicturesBetweenSweeps - 1; picture++)
                renderer.Draw(64, 36);
            Assert.False(FreedBelowOneInUse(() => renderer.Draw(64, 36)), "The room went back before the sweep.");
            Assert.True(FreedBelowOneInUse(() => renderer.Draw(64, 36)));
        }
        finally
        {
            CrowdSheetsTests.SetDisplay(display);
        }
    }

    /// <summary>
    /// Fills small blocks and frees all but the last, which holds the room below it in the heap, and tells whether three
    /// quarters of the freed room went back to the system during <paramref name="meanwhile"/>.
    /// </summary>
    private static bool FreedBelowOneInUse(Action meanwhile)
    {
        var (blocks, ink) = (new nint[SmallBlocks], Enumerable.Repeat((byte)1, SmallBlock).ToArray());
        for (int i = 0; i < blocks.Length; i++)
            Marshal.Copy(ink, 0, blocks[i] = Marshal.AllocHGlobal(SmallBlock), SmallBlock);
        foreach (nint block in blocks[..^1])
            Marshal.FreeHGlobal(block);
        long held = Environment.WorkingSet;
        meanwhile();
        long given = held - Environment.WorkingSet;
        Marshal.FreeHGlobal(blocks[^1]);
        return given > (SmallBlocks - 1) * (long)SmallBlock * 3 / 4;
    }
}
