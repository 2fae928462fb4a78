using Olympiad.Engine;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Fencing;

/// <summary>
/// What lies on the piste: the piste itself, turned to run up the screen, and the bout: the two fencers facing each
/// other across the drifting positioner, the corners of their drift and the place parry sparks appear.
/// </summary>
public static class FencingPisteParts
{
    /// <summary>Pixels of the fencer pictures per unit of the fencer's own space, which its sizer scales about twofold.</summary>
    public const float PictureUnitsPerUnit = 1.6f;

    /// <summary>How far the pair may drift from the centre, across and along the piste (canvas units).</summary>
    public static readonly Vector2 DriftCorner = new(110, 80);

    /// <summary>Where a parry sparks, from the pair's centre, when player 2 parries (in the spark container's units).</summary>
    public static readonly Vector2 SparkOffset = new(-50, 140);

    private const float FigureCentreY = (FencingArt.FigureHeight / 2f - 100) / PictureUnitsPerUnit;
    // Far enough, in picture pixels, that the blade's tip lands on the rival's vest.
    private const float LungeDepth = 120 / PictureUnitsPerUnit;

    public static FE_FieldSizer Field(GameObject gameArea)
    {
        var field = gameArea.Child("Field").Centered(FencingArt.PisteLength, 1080).Rotated(90).Image(FencingArt.Piste);
        return field.Add<FE_FieldSizer>(sizer =>
        {
            sizer.m_gameAreaRT = gameArea.transform;
            sizer.m_fieldRT = field.transform;
        });
    }

    public static BoutParts Bout(GameObject gameArea)
    {
        var bout = gameArea.Child("Bout").Stretch();
        RectTransform Corner(string name, int across, int along) =>
            bout.Child(name).Centered(0, 0, across * DriftCorner.x, along * DriftCorner.y).transform;
        var (topLeft, topRight, bottomLeft) = (Corner("TL", -1, 1), Corner("TR", 1, 1), Corner("BL", -1, -1));
        var fencer1 = Fencer(bout, 0, gameArea.transform);
        var fencer2 = Fencer(bout, 1, gameArea.transform);
        var positioner = bout.Child("PlayersPositioner").Centered(0, 0);
        var effects = positioner.Child("Effects").Centered(0, 0);
        effects.With<FE_EffectContainerSizer>(sizer =>
        {
            sizer.m_gameAreaRT = gameArea.transform;
            sizer.m_effectContainer = effects.transform;
        });
        fencer1.m_positioner = positioner.transform;
        fencer2.m_positioner = positioner.transform;
        var movement = bout.Add<FE_PlayersMovement>(drift =>
        {
            drift.m_playersPositioner = positioner.transform;
            (drift.m_TL, drift.m_TR, drift.m_BL) = (topLeft, topRight, bottomLeft);
        });
        return new BoutParts(movement, positioner.transform, effects.transform, [fencer1, fencer2]);
    }

    /// <summary>A fencer of player index <paramref name="player"/>: legs, body and sword arm, animated together.</summary>
    private static FE_Player Fencer(GameObject bout, int player, RectTransform gameArea)
    {
        var root = bout.Child($"Fencer{player + 1}").Centered(100, 100);
        var figure = root.Child("Figure").Centered(FencingArt.FigureWidth / PictureUnitsPerUnit,
            FencingArt.FigureHeight / PictureUnitsPerUnit, 0, FigureCentreY);
        var hips = FencingArt.HipsPivot;
        var shoulder = FencingArt.SwordShoulderPivot;
        figure.Child("Legs").Stretch().Pivot(hips.x, hips.y).Image(FencingArt.Legs(player));
        figure.Child("Body").Stretch().Image(FencingArt.Body(player));
        figure.Child("SwordArm").Stretch().Pivot(shoulder.x, shoulder.y).Image(FencingArt.SwordArm(player));
        root.With<Animator>(animator => animator.controller = FencerAnimations.Controller(FigureCentreY, FigureCentreY - LungeDepth));
        var fencer = root.Add<FE_Player>(f => f.m_playerIndex = player);
        root.With<FE_PlayerSizer>(sizer =>
        {
            sizer.m_gameAreaRT = gameArea;
            sizer.m_player = fencer;
        });
        return fencer;
    }
}

/// <summary>The bout's drift, the positioner the fencers follow, the spark container and the fencers by player index.</summary>
public sealed record BoutParts(FE_PlayersMovement Movement, RectTransform Positioner, RectTransform Effects, FE_Player[] Fencers);
