using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Frontend.Settings;

/// <summary>
/// The seating row of the settings: two choices, the stored one marked. A choice is stored at once and the next
/// match is built for it.
/// </summary>
public sealed class SeatingSwitch : Behaviour
{
    public GameObject? m_sideBySideMark;
    public GameObject? m_facingMark;

    protected override void OnEnable() => Show();

    public void PressSideBySide() => Choose(Seating.SIDE_BY_SIDE);

    public void PressFacing() => Choose(Seating.FACING);

    private void Choose(Seating seating)
    {
        Seats.Choose(seating);
        Show();
    }

    private void Show()
    {
        bool facing = Seats.Current == Seating.FACING;
        m_sideBySideMark?.SetActive(!facing);
        m_facingMark?.SetActive(facing);
    }
}
