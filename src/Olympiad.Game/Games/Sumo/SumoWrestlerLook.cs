using Olympiad.Engine;

namespace Olympiad.Game.Games.Sumo;

/// <summary>
/// The drawn wrestler's reactions: a quick bulge on every push, and a dull tint while a wrong colour is being paid
/// off. It sits on the picture, never on the body, so the collider keeps its size.
/// </summary>
public sealed class SumoWrestlerLook : Behaviour
{
    public const float BulgeSeconds = 0.16f;
    public const float BulgeScale = 1.12f;

    public static readonly Color DazedTint = new(0.62f, 0.62f, 0.7f, 1f);

    public SU_Player? m_player;
    public Image[] m_pictures = [];

    private float _bulgeLeft;

    protected override void Awake() => m_player?.OnAttack.AddListener(Bulge);

    protected override void OnDestroy() => m_player?.OnAttack.RemoveListener(Bulge);

    public void Bulge() => _bulgeLeft = BulgeSeconds;

    protected override void Update()
    {
        var tint = m_player is { empujesDeber: > 0 } ? DazedTint : Color.white;
        foreach (var picture in m_pictures)
        {
            picture.color = tint;
        }
        _bulgeLeft = Mathf.Max(0f, _bulgeLeft - Time.deltaTime);
        float scale = 1f + (BulgeScale - 1f) * (_bulgeLeft / BulgeSeconds);
        transform.localScale = new Vector3(scale, scale, 1);
    }
}
