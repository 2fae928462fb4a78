using Olympiad.Engine;

namespace Olympiad.Bench.Balance.Bots;

/// <summary>
/// One bot's hand on the keyboard (or its finger on the screen): it carries out what its eyes wanted a reaction time
/// ago, through the same key and pointer input a person's presses take, and notes every press so a match can be
/// replayed in the window.
/// </summary>
public sealed class BotHand
{
    private readonly GameHost _host;
    private readonly BotSkill _skill;
    private readonly PlayerEyes? _eyes;
    private readonly System.Random _random;
    private readonly KeyCode[] _mashKeys;
    private readonly int _finger;
    private readonly Queue<(int Due, Want Want)> _seenHolds = new();
    private readonly List<(int Due, KeyCode Key)> _taps = [];
    private readonly HashSet<KeyCode> _held = [];
    private readonly List<KeyCode> _releaseNextFrame = [];
    private (int Due, FingerStroke Stroke)? _stroke;
    private bool _pointing;
    private readonly int _gapFrames;
    private int _nextPressFrame;
    private readonly Dictionary<KeyCode, int> _lastTapDue = [];

    public BotHand(GameHost host, int player, BotSkill skill, PlayerEyes? eyes, System.Random random)
    {
        _host = host;
        _skill = skill;
        _eyes = eyes;
        _random = random;
        _finger = 4 + player;
        // No two people press at quite the same pace: each hand keeps its own, within 5 % of its skill's.
        _gapFrames = skill.PressesPerSecond > 0 ? (int)Math.Round(skill.PressGapFrames * (0.95 + 0.1 * random.NextDouble())) : int.MaxValue;
        var keys = KeyMap.ForPlayer(player);
        _mashKeys = [.. Enumerable.Range(0, keys.RowLength).Select(i => keys.Row(i)[0]), keys.Action[0], keys.SecondAction[0],
            keys.Up[0], keys.Down[0], keys.Left[0], keys.Right[0]];
    }

    /// <summary>Every key press, by the frame it went down on.</summary>
    public List<(int Frame, KeyCode Key)> Presses { get; } = [];

    /// <summary>Whether every press was a tap let go a frame later, as the window's scripted presses are.</summary>
    public bool OnlyTapped { get; private set; } = true;

    /// <summary>Acts before the game steps frame <paramref name="frame"/>.</summary>
    public void Frame(int frame)
    {
        foreach (var key in _releaseNextFrame)
        {
            _host.HoldKey(key, false);
        }
        _releaseNextFrame.Clear();
        if (_skill.IsIdle)
        {
            return;
        }
        if (_skill.IsMasher || _eyes is null)
        {
            if (frame >= _nextPressFrame)
            {
                Tap(_mashKeys[_random.Next(_mashKeys.Length)], frame);
                _nextPressFrame = frame + _gapFrames + _random.Next(-2, 3);
            }
            return;
        }
        See(_eyes.Look(_skill, _random), frame);
        Act(frame);
    }

    private void See(Want want, int frame)
    {
        _seenHolds.Enqueue((frame + _skill.ReactionFrames, want));
        if (want.Tap is { } key)
        {
            // Presses of a key already on their way keep its finger busy: a new one waits for the rate (a person's own,
            // never quite steady), and never jumps the queue.
            int error = _random.Next(-_skill.TimingErrorFrames, _skill.TimingErrorFrames + 1);
            int due = Math.Max(frame, frame + (want.Lead ?? _skill.ReactionFrames) + error);
            int gap = _gapFrames + _random.Next(0, _skill.TimingErrorFrames + 1);
            if (!_lastTapDue.TryGetValue(key, out int last) || due >= last + gap)
            {
                _taps.Add((due, key));
                _lastTapDue[key] = due;
            }
        }
        if (want.Stroke is { } stroke && _stroke is null)
        {
            _stroke = (frame + _skill.ReactionFrames, stroke);
        }
    }

    private void Act(int frame)
    {
        Want? seen = null;
        while (_seenHolds.TryPeek(out var next) && next.Due <= frame)
        {
            seen = _seenHolds.Dequeue().Want;
        }
        if (seen is { } late)
        {
            Point(late.Point);
            var holds = late.Hold;
            foreach (var key in _held.Where(key => !holds.Contains(key)).ToList())
            {
                _held.Remove(key);
                _host.HoldKey(key, false);
            }
            foreach (var key in holds.Where(_held.Add))
            {
                OnlyTapped = false;
                _host.HoldKey(key, true);
                Presses.Add((frame, key));
            }
        }
        for (int i = _taps.Count - 1; i >= 0; i--)
        {
            if (_taps[i].Due <= frame)
            {
                Tap(_taps[i].Key, frame);
                _taps.RemoveAt(i);
            }
        }
        if (_stroke is { } stroke && stroke.Due <= frame)
        {
            Stroke(stroke.Stroke, frame - stroke.Due);
        }
    }

    private void Point(Vector2? point)
    {
        if (point is { } at)
        {
            OnlyTapped = false;
            _host.Touch(_finger, at, true);
        }
        else if (_pointing && _stroke is null)
        {
            _host.Touch(_finger, Vector2.zero, false);
        }
        _pointing = point is not null;
    }

    private void Tap(KeyCode key, int frame)
    {
        if (_held.Contains(key))
        {
            return;
        }
        _host.HoldKey(key, true);
        _releaseNextFrame.Add(key);
        Presses.Add((frame, key));
    }

    // Down on the stroke's first frame, at its second point on the next, drawn on to its end, lifted a frame later.
    private void Stroke(FingerStroke stroke, int step)
    {
        OnlyTapped = false;
        if (step > stroke.Frames + 1)
        {
            _host.Touch(_finger, stroke.To, false);
            _stroke = null;
            return;
        }
        var at = step == 0 ? stroke.From : Vector2.Lerp(stroke.Via, stroke.To, Math.Min(1f, (step - 1) / (float)Math.Max(1, stroke.Frames)));
        _host.Touch(_finger, at, true);
    }
}
