/*
 * Fills in the race manager's button list and clips, as the callback the scene passes when it adds
 * the manager.
 */
namespace Olympiad.Game.Games.Swimming;

/// <summary>The race manager's colours and clips.</summary>
public static class SwimmingSetup
{
    public static void Configure(SW_GameManager manager)
    {
        // One entry per colour, in ascending enum value.
        manager.m_buttons = [.. Enum.GetValues<SW_Color>().Select(color => new SW_ButtonInfo(color, SwimmingArt.ColourButton(color)))];
        manager.m_backgroundMusic = SwimmingSounds.PoolMusic;
        manager.m_applauseClip = SwimmingSounds.Applause;
        manager.m_errorClip = SwimmingSounds.WrongColour;
        manager.m_splashClips = [.. SwimmingSounds.Splashes];
    }
}
