using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Games.AirHockey;
using Olympiad.Game.Games.Archery;
using Olympiad.Game.Games.Athletics;
using Olympiad.Game.Games.Fencing;
using Olympiad.Game.Games.HorseRiding;
using Olympiad.Game.Games.LongJump;
using Olympiad.Game.Games.Sumo;
using Olympiad.Game.Games.TableTennis;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Content.Art;

/// <summary>
/// The picture every screen shows for a game (menu, tutorial, Olympics): the catalogue's own icon, else the icon its game paints, else a pictogram
/// of the sport on a coloured disc, so a game still to come looks as finished as one that is here.
/// </summary>
public static class GameIcons
{
    /// <summary>The icons games already paint; a game adds its own here once it has one.</summary>
    private static readonly Dictionary<OlympicGames, Func<Sprite>> GameArt = new()
    {
        [OlympicGames.SUMO] = () => SumoArt.Icon,
        [OlympicGames.ATHLETICS] = () => AthleticsIcon.Icon,
        [OlympicGames.TENNIS] = () => TennisArt.Icon,
        [OlympicGames.ARCHERY] = () => ArcheryArt.Icon,
        [OlympicGames.HOCKEY] = () => HockeyArt.Icon,
        [OlympicGames.FENCING] = () => FencingArt.Icon,
        [OlympicGames.SWIMMING] = () => Games.Swimming.SwimmingArt.Icon,
        [OlympicGames.DIVING] = () => Games.Diving.DivingArt.Icon,
        [OlympicGames.LONG_JUMP] = () => LongJumpIcons.Icon,
        [OlympicGames.HORSE_RIDING] = () => HorseRidingIcon.Icon,
    };

    public static Sprite For(GameInfo info)
    {
        if (info.m_icon is { } icon)
        {
            return icon;
        }
        if (GameArt.TryGetValue(info.m_game, out var paint))
        {
            return paint();
        }
        if (info.m_iconName is not null && SpriteCache.Shared.TryGet(info.m_iconName, out var painted))
        {
            return painted;
        }
        return Pictogram(info.m_game);
    }

    /// <summary>The sport's pictogram: a white-rimmed disc in the sport's colour with the sport's gear on it.</summary>
    public static Sprite Pictogram(OlympicGames game)
    {
        var (colour, glyph) = MenuPictograms.Recipe(game);
        return SpriteCache.Shared.GetOrPaint("MenuGameIcon/" + game, 256, 256, painter =>
        {
            var centre = new Vector2(128, 128);
            painter.Shadow(new Circle(centre, 120), new Vector2(0, -5), 8, Palette.Shadow);
            painter.Fill(new Circle(centre, 120), Palette.Paper);
            painter.Fill(new Circle(centre, 108), new RadialGradient(centre + new Vector2(-30, 44), 190, Color.Lerp(colour, Color.white, 0.3f), colour));
            glyph(painter);
            painter.Outline(new Circle(centre, 108), 4, Color.black.WithAlpha(0.08f));
        });
    }
}
