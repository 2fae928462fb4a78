using Olympiad.Engine;

namespace Olympiad.Game.Frontend.Settings;

/// <summary>One on/off setting of the settings popup: a press flips and stores it, and its pictures follow.</summary>
public sealed class EasierPlaySwitch : Behaviour
{
    public Image? m_on;
    public Image? m_off;
    public Func<bool> m_read = () => false;
    public Action<bool> m_store = _ => { };

    protected override void OnEnable() => Show();

    public void Toggle()
    {
        m_store(!m_read());
        Show();
    }

    private void Show()
    {
        bool on = m_read();
        m_on?.enabled = on;
        m_off?.enabled = !on;
    }
}
