/*
 * Adds labels ten at a time, removes them all, or collapses and restores the base rectangle.
 * m_Childs tracks the labels AddItem made, so DelItem can destroy them and numbering restarts at
 * 0.
 */
namespace Quenmoor.Client.Framework;

/// <summary>Grows, empties and collapses a fitted list, for trying out layouts.</summary>
public sealed class TestScrollSizeFitter : Component
{
    private const int ItemsPerAdd = 10;

    [Wired]
    public SceneObject m_BaseRect = null!;

    [Wired]
    public SceneObject m_Content = null!;

    [Wired]
    public Label m_CopyBase = null!;

    private readonly List<Label> m_Childs = [];

    public void AddItem()
    {
        // The start is read once, before the list grows: with 10 labels present, this adds 10 to
        // 19.
        foreach (var number in Enumerable.Range(m_Childs.Count, ItemsPerAdd))
        {
            m_Childs.Add(m_CopyBase.Instantiate(m_Content));
            m_Childs[^1].Text = $"{number}";
        }
    }

    public void DelItem() => m_Childs.DestroyAndRemoveRange(0);

    public void SetScaleY(float scale) => m_BaseRect.SetLocalScaleY(scale);

    public void Test() => StartTask(TestTask());

    /// <summary>
    /// Each yield lets the task runner go on between steps; the height changes to 0 while the
    /// rectangle is inactive.
    /// </summary>
    private IEnumerator TestTask()
    {
        SetScaleY(1);
        yield return null;
        m_BaseRect.SetActive(false);
        yield return null;
        SetScaleY(0);
        yield return null;
        m_BaseRect.SetActive(true);
        yield return null;
        SetScaleY(1);
    }
}
