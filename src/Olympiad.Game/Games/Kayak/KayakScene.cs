using Olympiad.Engine;
using Olympiad.Game.Games.OlderMatchFlow;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Kayak;

/// <summary>
/// The kayak race: the screen split in two rivers, player 1's red kayak paddling up the bottom one and player 2's
/// blue kayak up the top one, turned to face the top; each player's lane buttons sit beside their river.
/// </summary>
public static class KayakScene
{
    public const string Name = "Kayak";

    public static void Build(Scene scene)
    {
        ShellObjects.AddGameManager();
        var canvas = Scene.Canvas("Canvas");
        var bottom = KayakHalf.Build(canvas, player: 1, KeyMap.Player1);
        var top = KayakHalf.Build(canvas, player: 2, KeyMap.Player2);

        var manager = new GameObject("KayakManager").Add<KY_GameManager>(m =>
        {
            m.botPlayer = bottom.Player;
            m.topPlayer = top.Player;
            m.topInput = top.Input;
            m.gameMusic = KayakSounds.Music;
            m.m_buttonsCG = [bottom.Buttons, top.Buttons];
        });
        bottom.Player.manager = manager;
        bottom.Progress.rival = top.Player;
        top.Progress.rival = bottom.Player;
        top.Player.manager = manager;
        LegacyMatchWidgets.Add(canvas, manager);
    }
}
