using Engine;

namespace Mirelund;

/// <summary>What the dodge game's clock asks of the scene: a raindrop in a column, the bird, a pair of diagonal objects, a heart pick-up in a column, the end of the injured window, the game over.</summary>
public enum DodgeEventKind { Rain, Bird, TiltedPair, EatHeart, Recovered, GameOver }

public readonly record struct DodgeEvent(DodgeEventKind Kind, int Column = 0);

/// <summary>What a contact did to the hearts.</summary>
public enum DodgeHit { Ignored, Hurt, Lost }

/// <summary>
/// The dodge game's rules without a scene, driven by <see cref="Step"/> with the frame's time: the
/// spawner's timers (rain of 1 to 4 drops every 30 s; the bird 3 s after the last one left, 1000 s
/// while one flies; bursts of ten diagonal pairs 0.5 s apart, the first at 20 s, then every 30 s;
/// a heart pick-up every 15 s), the six rain columns, the hearts and the 2 s injured window. The
/// game stops at the last heart and at the fifth: nothing spawns, moves or hits from then on.
/// </summary>
public sealed class DodgeField
{
    public const float RainSeconds = 30f, BirdSeconds = 3f, BirdFlyingSeconds = 1000f, FirstBurstSeconds = 20f, PairSeconds = 0.5f,
        BurstSeconds = 30f, PickUpSeconds = 15f, InjuredSeconds = 2f;

    public const int Columns = 6, BurstObjects = 20, MostDrops = 4;

    private readonly RandomSource? _random;
    private float _injuredLeft;

    public DodgeField(int startHearts = 2, int maxHearts = 5, float pickUpSeconds = PickUpSeconds, RandomSource? random = null)
    {
        (StartHearts, MaxHearts, EatHeartInterval, _random) = (startHearts, maxHearts, pickUpSeconds, random);
        Clear();
    }

    public float RainTimer { get; private set; }
    public float BirdTimer { get; private set; }
    public float TiltedTimer { get; private set; }
    public float EatHeartTimer { get; private set; }
    public float EatHeartInterval { get; }

    /// <summary>The rain column of the next drop, 0 to 5.</summary>
    public int Column { get; private set; }

    /// <summary>Diagonal objects made in the current burst.</summary>
    public int TiltedCount { get; private set; }

    public int StartHearts { get; }
    public int MaxHearts { get; }
    public int Hearts { get; private set; }
    public bool Injured { get; private set; }

    public bool IsStarted { get; private set; }
    public bool IsOver { get; private set; }
    public bool IsWon => Hearts >= MaxHearts;

    /// <summary>The game runs: started, not lost, not won.</summary>
    public bool Running => IsStarted && !IsOver && !IsWon;

    private RandomSource Random => _random ?? RandomSource.Shared;

    /// <summary>The game runs from the start hearts and timers.</summary>
    public void Start()
    {
        Clear();
        (IsStarted, IsOver) = (true, false);
    }

    /// <summary>Stopped without a result (the close-up opened again, waiting for the answer).</summary>
    public void Stop() => IsStarted = false;

    /// <summary>Columns and burst at 0, the start hearts, not injured, the timers at their first values.</summary>
    public void Clear()
    {
        (Column, TiltedCount, Hearts, Injured, _injuredLeft) = (0, 0, StartHearts, false, 0f);
        (RainTimer, BirdTimer, TiltedTimer, EatHeartTimer) = (RainSeconds, BirdSeconds, FirstBurstSeconds, EatHeartInterval);
    }

    /// <summary>One frame of <paramref name="seconds"/>: the injured window runs on; while the game runs, each timer that drops below 0 spawns.</summary>
    public IReadOnlyList<DodgeEvent> Step(float seconds)
    {
        var events = new List<DodgeEvent>();
        if (Injured && (_injuredLeft -= seconds) <= 0f)
        {
            Injured = false;
            events.Add(new DodgeEvent(Hearts > 0 ? DodgeEventKind.Recovered : DodgeEventKind.GameOver));
        }
        if (!Running) return events;
        if ((RainTimer -= seconds) < 0f)
        {
            int drops = Random.Range(1, MostDrops + 1);
            for (int i = 0; i < drops; i++) events.Add(new DodgeEvent(DodgeEventKind.Rain, NextColumn()));
            RainTimer = RainSeconds;
        }
        if ((BirdTimer -= seconds) < 0f)
        {
            events.Add(new DodgeEvent(DodgeEventKind.Bird));
            BirdTimer = BirdFlyingSeconds;
        }
        if ((TiltedTimer -= seconds) < 0f)
        {
            events.Add(new DodgeEvent(DodgeEventKind.TiltedPair));
            TiltedCount += 2;
            if (TiltedCount < BurstObjects) TiltedTimer = PairSeconds;
            else (TiltedCount, TiltedTimer) = (0, BurstSeconds);
        }
        if ((EatHeartTimer -= seconds) < 0f)
        {
            events.Add(new DodgeEvent(DodgeEventKind.EatHeart, Column));
            EatHeartTimer = EatHeartInterval;
        }
        return events;
    }

    private int NextColumn()
    {
        int column = Column;
        Column = (Column + 1) % Columns;
        return column;
    }

    /// <summary>A hit: ignored unless the game runs and the heart is not injured; else one heart less and injured for 2 s; the last heart ends the game.</summary>
    public DodgeHit Hit()
    {
        if (!Running || Injured) return DodgeHit.Ignored;
        (Hearts, Injured, _injuredLeft) = (Hearts - 1, true, InjuredSeconds);
        if (Hearts > 0) return DodgeHit.Hurt;
        (Hearts, IsOver) = (0, true);
        return DodgeHit.Lost;
    }

    /// <summary>A pick-up touched while the game runs: one heart more; true when that heart wins.</summary>
    public bool PickUp()
    {
        if (!Running) return false;
        Hearts++;
        return IsWon;
    }

    /// <summary>The bird left: the next comes 3 s later.</summary>
    public void BirdGone() => BirdTimer = BirdSeconds;

    /// <summary>The pick-up left: the next comes a whole interval later.</summary>
    public void PickUpGone() => EatHeartTimer = EatHeartInterval;

    /// <summary>The game over is recorded at once (the field cleared by the scene).</summary>
    public void End() => IsOver = true;
}
