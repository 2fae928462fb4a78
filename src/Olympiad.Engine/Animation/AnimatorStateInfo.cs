namespace Olympiad.Engine;

/// <summary>What an animator is playing at the moment it was asked.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly string _name;

    internal AnimatorStateInfo(string name, float normalizedTime, float length, float speed)
    {
        _name = name;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
    }

    public bool IsName(string name) => _name == name;

    /// <summary>Plays of the clip so far: 0.5 is halfway through the first, 2.25 a quarter into the third.</summary>
    public float normalizedTime { get; }

    /// <summary>The clip's length in seconds at speed 1.</summary>
    public float length { get; }

    /// <summary>The state's speed times its speed parameter.</summary>
    public float speed { get; }

    public override string ToString() => $"{_name} at {normalizedTime:0.###}";
}
