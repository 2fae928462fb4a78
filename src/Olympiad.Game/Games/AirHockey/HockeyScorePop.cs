using Olympiad.Engine;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>Makes a score swell and settle back whenever its number changes, so a goal is seen where it counts.</summary>
public sealed class HockeyScorePop : Behaviour
{
    public const float Seconds = 0.45f;
    public const float Swell = 0.4f;   // extra scale at the start of the pop

    public Text? m_text;

    private string? _shown;
    private float _age = Seconds;

    protected override void Update()
    {
        if (m_text is null)
        {
            return;
        }
        if (_shown is not null && m_text.text != _shown)
        {
            _age = 0;
        }
        _shown = m_text.text;
        _age = MathF.Min(Seconds, _age + Time.deltaTime);
        float left = 1 - _age / Seconds;
        transform.localScale = Vector3.one * (1 + Swell * left * left);
    }
}
