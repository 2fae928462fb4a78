namespace Olympiad.Engine;

/// <summary>
/// The mouse's hover: the hit object and its ancestors. When the hit changes, objects left behind get exit (deepest
/// first) and objects newly under the mouse get enter (outermost first); an ancestor still covered gets neither.
/// </summary>
internal sealed class HoverTracker
{
    private List<GameObject> _chain = [];

    public void Update(GameObject? hit, PointerEventData data)
    {
        var chain = new List<GameObject>();
        for (var t = hit?.transform; t is not null; t = t.parent)
        {
            chain.Add(t.gameObject);
        }
        foreach (var left in _chain.Where(o => !chain.Contains(o)).ToArray())
        {
            EventDispatch.Send<IPointerExitHandler>(left, data, static (h, d) => h.OnPointerExit(d));
        }
        for (int i = chain.Count - 1; i >= 0; i--)
        {
            if (!_chain.Contains(chain[i]))
            {
                EventDispatch.Send<IPointerEnterHandler>(chain[i], data, static (h, d) => h.OnPointerEnter(d));
            }
        }
        _chain = chain;
    }
}
