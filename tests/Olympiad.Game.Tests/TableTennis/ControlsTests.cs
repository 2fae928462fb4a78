/*
 * Checks the table tennis controls as a player sees them: which key or button moves which bat,
 * what the key caps show, and what stands at the top end. The tests compare positions on the
 * monitor instead of local ones, because the top button row is turned by 180 degrees and its local
 * left is the screen's right. Input counts only after UntilPlay has ended the countdown.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.TableTennis;
using Olympiad.Game.Model;
using static Olympiad.Game.Games.TableTennis.Ctrl_GamePingPong;
using static Olympiad.Game.Tests.TableTennis.TennisRig;

namespace Olympiad.Game.Tests.TableTennis;

[Collection(GameCollection.Name)]
public sealed class ControlsTests
{
    /// <summary>
    /// With two players, A and D move the bottom bat and the arrows the top one; with one player,
    /// the arrows move the bottom bat.
    /// </summary>
    [Theory]
    [InlineData(PlayerAmount.TWO_PLAYERS, KeyCode.A, posPelota.abajoIzq)]
    [InlineData(PlayerAmount.TWO_PLAYERS, KeyCode.D, posPelota.abajoDer)]
    [InlineData(PlayerAmount.TWO_PLAYERS, KeyCode.LeftArrow, posPelota.arribaIzq)]
    [InlineData(PlayerAmount.TWO_PLAYERS, KeyCode.RightArrow, posPelota.arribaDer)]
    [InlineData(PlayerAmount.ONE_PLAYER, KeyCode.LeftArrow, posPelota.abajoIzq)]
    [InlineData(PlayerAmount.ONE_PLAYER, KeyCode.RightArrow, posPelota.abajoDer)]
    public void EachKeySendsItsBatToTheSideItNamesOnTheMonitor(PlayerAmount players, KeyCode key, posPelota spot)
    {
        using var rig = new TennisRig(players);
        rig.UntilPlay();
        var bat = Bat(spot);

        rig.Host.PressKey(key);
        // The bat takes time to glide, so its transform is compared only after 0.6 s.
        rig.Host.StepSeconds(0.6);

        Assert.Equal(spot, bat.posicion);
        float sideX = TennisGeometry.Spot(spot).x;
        Assert.True(Math.Abs(bat.transform.localPosition.x - sideX) < 5, $"the bat glided over to x = {sideX}");
        // The button that shows the key stands on that side of the screen too.
        var button = Match.m_buttonsCG.SelectMany(row => row!.GetComponentsInChildren<KeyBinding>(includeInactive: true))
            .Single(binding => binding.isActiveAndEnabled && binding.keys.Contains(key));
        // Single has already proved that just one active button answers this key; the hidden row
        // is left out. Its cap shows the first key bound to it.
        Assert.Equal(KeyMap.DisplayName(button.keys[0]), button.keyLabel);
        // Both centres are in world space, so a turned row is judged by where it appears. A
        // negative side x must match a button left of the bat's parent.
        Assert.Equal(sideX < 0, Centre(button.transform).x < Centre(bat.transform.parent!).x);
    }

    /// <summary>
    /// Uses the middle of the rectangle, not the pivot, which may lie at an edge and would shift
    /// the comparison.
    /// </summary>
    private static Vector3 Centre(RectTransform rect) => rect.TransformPoint(rect.rect.center);

    [Fact]
    public void ArrowKeysShowADrawnArrowPointingTheirWayOnTheMonitorAndLetterKeysTheirLetter()
    {
        using var rig = new TennisRig(PlayerAmount.TWO_PLAYERS);
        var frame = rig.Host.Draw();
        var shown = new Dictionary<KeyCode, string>();
        foreach (var binding in Match.m_buttonsCG.SelectMany(row => row!.GetComponentsInChildren<KeyBinding>()))
        {
            var face = binding.transform.Find("KeyCap/Key")!;
            var key = binding.keys[0];
            if (key is KeyCode.LeftArrow or KeyCode.RightArrow)
            {
                // Both arrow keys share one picture, so only the turn of the cap can tell left
                // from right.
                Assert.Same(KeyCapArt.Arrow, face.gameObject.GetComponent<Image>()!.sprite);
                // The picture points to its own left; on the monitor that must be the key's way.
                float pointsTo = face.TransformPoint(face.rect.center + Vector2.left).x - face.TransformPoint(face.rect.center).x;
                // One unit to the picture's left is mapped to the screen: an upright cap gives a
                // negative x, and one turned by 180 degrees a positive x, which reads as a right
                // arrow.
                shown[key] = pointsTo < 0 ? "left arrow" : "right arrow";
            }
            else
            {
                shown[key] = frame.TextOf(face.gameObject);
            }
        }
        Assert.Equal(new Dictionary<KeyCode, string>
        {
            [KeyCode.A] = "A",
            [KeyCode.D] = "D",
            [KeyCode.LeftArrow] = "left arrow",
            [KeyCode.RightArrow] = "right arrow",
        }, shown);
    }

    [Fact]
    public void ATouchOnAButtonSwingsTheBatAndNothingAnswersBeforeTheCountdownEnds()
    {
        using var rig = new TennisRig(PlayerAmount.TWO_PLAYERS);
        var bat = Match.palaAbajo!;
        Assert.Equal(TE_STATE.COUNTDOWN, Match.m_state);
        rig.Host.Tap("Canvas/Seat1/Buttons/Derecha");
        rig.Host.PressKey(KeyCode.LeftArrow);
        // Both bats are still at rest, so neither the touch nor the key was acted on or saved up
        // during the countdown.
        Assert.True(bat.quieto);
        Assert.True(Match.palaArriba!.quieto);

        rig.UntilPlay();
        // The same touch as before now sets the bat off, which shows that only the state made the
        // difference.
        rig.Host.Tap("Canvas/Seat1/Buttons/Derecha");
        Assert.False(bat.quieto);
        Assert.Equal(posPelota.abajoDer, bat.posicion);
    }

    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER)]
    [InlineData(PlayerAmount.TWO_PLAYERS)]
    public void TheTopEndIsTheCpusPlateAloneAndPlayerTwosTurnedButtonsAndScoreWithTwo(PlayerAmount players)
    {
        using var rig = new TennisRig(players);
        rig.UntilPlay();
        bool two = players == PlayerAmount.TWO_PLAYERS;

        Assert.Equal(two, Match.m_buttonsCG[1]!.gameObject.activeInHierarchy);
        Assert.Equal(!two, Match.palaArriba!.cpu);
        var top = rig.Host.Get<TennisTopSeat>("Canvas/Seat2");
        Assert.Equal(!two, top.m_cpuPlate!.activeSelf);
        Assert.Equal(!two, top.m_cpuName!.activeSelf);
        // The score half turns to face a second player and stays upright above the CPU's plate,
        // while the button row keeps its 180 degrees even when hidden.
        Assert.Equal(two ? 180f : 0f, top.m_scoreHalf!.localEulerAngles.z, 3);
        Assert.Equal(180f, Match.m_buttonsCG[1]!.transform.localEulerAngles.z, 3);
    }
}
