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
        var (blocks, ink) = (new nint[SmallBlocks], Enumerable.Repeat((byte)1, SmallBlock).ToArray());
        for (int i = 0; i < blocks.Length; i++)
            Marshal.Copy(ink, 0, blocks[i] = Marshal.AllocHGlobal(SmallBlock), SmallBlock);
        foreach (nint block in blocks[..^1])
            Marshal.FreeHGlobal(block);
        long held = Environment.WorkingSet;
        Assert.True(NativeHeap.GiveBackFreeRoom());
        long given = held - Environment.WorkingSet;
        Marshal.FreeHGlobal(blocks[^1]);
        long freed = (SmallBlocks - 1) * (long)SmallBlock;
        Assert.True(given > freed * 3 / 4, $"{given >> 20} MB of {freed >> 20} MB given back.");
    }
}
