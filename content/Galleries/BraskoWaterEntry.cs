using Engine;
using Game02;

namespace GameContent;

/// <summary>"Game02.GetWater": mission 10's water cups alone; the cups are tapped to lift and pour, the water rising from each cup's bottom.</summary>
public static class BraskoWaterEntry
{
    public const string Name = "Game02.GetWater", Flag = "GetWaterLock";

    /// <summary>The cups' sizes: each holds its tallest water picture.</summary>
    public static readonly Vector2[] CupSize = [new(130, 170), new(120, 150), new(84, 100)];

    public static void Build(PackageSource package)
    {
        var entry = LockGallery.Lock<GetWater>(package, Name, LockGalleryCopy.Brasko, "Water cups", Flag);
        var kit = LockGalleryKit.Of(package);
        var glass = kit.Sprite("Gallery_Cup", () => Art.Plain(new Color(0.85f, 0.92f, 0.98f, 0.55f), 32, 32, PlaceholderShape.RoundedRectangle));
        var water = kit.Sprite("Gallery_Water", () => Art.Plain(new Color(0.25f, 0.5f, 0.95f, 0.85f), 32, 32));
        Cups(entry.Pop, entry.Logic, glass, water);
        entry.Clue("Measure 5 units");
        entry.Extra("Btn_PanDone", "In the pan", Calls.To(entry.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), GetWater.DoneFlag));
        entry.Build();
    }

    /// <summary>The three cups at their resting places, each tapped to lift or pour, its water rising from its bottom; wired to <paramref name="logic"/>.</summary>
    internal static void Cups(Node pop, GetWater logic, Sprite glass, Sprite water)
    {
        string[] names = ["BigCup", "MediumCup", "SmallCup"];
        string[] taps = [nameof(GetWater.IColickBig), nameof(GetWater.IColickMedium), nameof(GetWater.IColickSmall)];
        var cups = new Image[3];
        var levels = new Image[3];
        for (int i = 0; i < 3; i++)
        {
            var (at, size) = (GetWater.Resting[i], CupSize[i]);
            var level = Node.Spot("Water", 0, -size.y / 2, GetWater.Levels[i][GetWater.StartWater[i]].x, GetWater.Levels[i][GetWater.StartWater[i]].y).Sprite(water, raycastTarget: false);
            level.Transform.Pivot = new Vector2(0.5f, 0f);
            level.Transform.SizeDelta = GetWater.Levels[i][GetWater.StartWater[i]];
            var label = Node.Spot("Label", 0, -size.y / 2 - 18, 160, 30).Label(GetWater.Capacity[i] + " units", 20);
            var cup = Node.Spot(names[i], at.x, at.y, size.x, size.y).Sprite(glass).OnClick(Calls.To(logic, taps[i])).Add(level, label);
            pop.Add(cup);
            (cups[i], levels[i]) = (cup.Get<Image>(), level.Get<Image>());
        }
        (logic.BigCup, logic.MediumCup, logic.SmallCup) = (cups[0], cups[1], cups[2]);
        (logic.m_BigCupWater, logic.m_MediumWater, logic.m_SmallWater) = (levels[0], levels[1], levels[2]);
    }
}
