using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Karate;

/// <summary>
/// A player's end of the screen: a card with the player's name (or the CPU's), the three hearts and the three sign
/// buttons, each showing its key. The
/// top seat is turned half a turn to face its player when the players sit across the screen; its keys still run left to right as seen on the monitor. A seat
/// without keys (the CPU's) shows no key caps.
/// </summary>
public static class KarateSeat
{
    public const float Height = 470;
    public const float ButtonSize = 230;
    public const float Spacing = 300;
    public const float HeartSize = 96;

    public static (CanvasGroup Buttons, Animator Shake, List<Button> List, GameObject Hearts) Build(GameObject canvas, int player,
        PlayerKeys? keys, KA_PlayerController fighter)
    {
        bool top = player == 2;
        bool facingTop = top && MatchSeating.TopTurned;
        var seat = canvas.Child(top ? "TopSeat" : "BottomSeat")
            .Pinned(new Vector2(0.5f, top ? 1 : 0), 1040, Height, 0, top ? -Height / 2 - 10 : Height / 2 + 10)
            .Pivot(0.5f, 0.5f);
        if (facingTop)
        {
            seat.FacingTop();
        }
        seat.Child("Card").Stretch().With<Image>(image =>
        {
            image.sprite = SharedArt.Panel;
            image.type = Image.Type.Sliced;
            image.color = Color.Lerp(KarateColours.Of(player), Color.white, 0.82f);
        });
        Name(seat, player, cpu: keys is null, facingTop);
        var hearts = Hearts(seat);
        var row = seat.Child("Buttons").Centered(3 * Spacing, ButtonSize + 70, 0, -60).Group();
        var shake = row.Add<Animator>(animator => animator.controller = KarateAnimations.Shake());
        var list = new List<Button>();
        for (int sign = 0; sign < 3; sign++)
        {
            int keyIndex = facingTop ? 2 - sign : sign;
            list.Add(SignButton(row, sign, player, keys?.Row(keyIndex) ?? [], (sign - 1) * Spacing, fighter, facingTop));
        }
        return (row.Get<CanvasGroup>(), shake, list, hearts);
    }

    public const string CpuName = "CPU";

    /// <summary>
    /// Whose seat it is, at the card's top left as the seat's player reads it: their name, or the CPU's, which on a seat
    /// turned to face the top turns back to read from the bottom, where its rival sits.
    /// </summary>
    private static void Name(GameObject seat, int player, bool cpu, bool facingTop)
    {
        var name = seat.Child("Name").Pinned(new Vector2(0, 1), 290, 70, 40, -46).Pivot(0.5f, 0.5f);
        name.transform.anchoredPosition = new Vector2(40 + 145, -46 - 35);
        var colour = Color.Lerp(KarateColours.Of(player), Palette.Ink, 0.25f);
        if (cpu)
        {
            name.Label(CpuName, 40, colour, TextAnchor.MiddleLeft, FontStyle.Bold);
            if (facingTop)
            {
                name.FacingTop();
            }
            return;
        }
        name.LocalLabel(player == 1 ? "player1" : "player2", player == 1 ? "PLAYER 1" : "PLAYER 2", 40, colour).ShrinkToFit(24)
            .alignment = TextAnchor.MiddleLeft;
    }

    private static GameObject Hearts(GameObject seat)
    {
        var hearts = seat.Child("Hearts").Centered(3 * (HeartSize + 30), HeartSize, 0, Height / 2 - 80);
        for (int i = 0; i < 3; i++)
        {
            // Hearts sit at x = -126, 0 and 126; the slot is the parent, so it stays visible
            // behind its fill.
            var heart = hearts.Child("Heart" + i).Centered(HeartSize, HeartSize, (i - 1) * (HeartSize + 30)).Image(KarateArt.HeartSlot);
            heart.Child("Fill").Stretch(10, 10, 10, 10).With<Image>(image =>
            {
                image.sprite = KarateArt.Heart;
                image.color = KarateColours.Heart;
                // Filled horizontally, so a fill amount of 0.5 shows half a heart.
                image.type = Image.Type.Filled;
                image.fillMethod = Image.FillMethod.Horizontal;
            });
        }
        return hearts;
    }

    private static Button SignButton(GameObject row, int sign, int player, IReadOnlyList<KeyCode> keys, float x,
        KA_PlayerController fighter, bool facingTop)
    {
        var root = row.Child(KA_Sign.Triggers[sign]).Centered(ButtonSize, ButtonSize, x, 10)
            .Image(SharedArt.RoundButton, new Color(1, 1, 1, 0), raycastTarget: true);
        var lit = root.Child("Lit").Stretch().Image(SharedArt.RoundButton, KarateColours.Of(player));
        lit.Child("Sign").Centered(ButtonSize * 0.6f, ButtonSize * 0.6f, 0, 6).Image(KarateArt.Sign(sign));
        lit.Add<Animator>(animator => animator.controller = KarateAnimations.Correct());
        var plain = root.Child("Plain").Stretch().Image(SharedArt.RoundButton, KarateColours.Plain);
        plain.Child("Sign").Centered(ButtonSize * 0.6f, ButtonSize * 0.6f, 0, 6).Image(KarateArt.Sign(sign), new Color(1, 1, 1, 0.7f));
        var button = root.Add<Button>(b => b.onClick.AddListener(() => fighter.ClickButtons(sign)));
        if (keys.Count == 0)
        {
            return button;
        }
        var binding = root.Add<KeyBinding>(b => b.keys = keys);
        var cap = root.Child("KeyCap").Centered(76, 54, 0, -ButtonSize / 2 + 4).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = Palette.Ink;
        });
        if (facingTop)
        {
            cap.FacingTop();
        }
        cap.Child("Key").Stretch(0, 2, 0, 0).KeyName(binding.keyLabel, 32, Color.white);
        return button;
    }
}
