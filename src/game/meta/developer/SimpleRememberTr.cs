/// <summary>A level designer's tool: remembers where an object has been, and hangs it under a new anchor offset by that journey.</summary>
public sealed class SimpleRememberTr : Component
{
    /// <summary>
    /// Picks which space RememberPos records in. Offsets are plain differences, so positions from
    /// both spaces should not be mixed in one list.
    /// </summary>
    public bool m_isLocalPos;
    public SceneObject? m_target;
    public List<Vector3> m_rememberedPositions = [];

    /// <summary>From the first remembered position to the last.</summary>
    public Vector3 m_offsetByEnd;

    private Transform? m_oldParent;
    private Vector3 m_oldPos;
    /// <summary>
    /// The target's place among its siblings, used both to restore it and to put the anchor in the
    /// same slot.
    /// </summary>
    private int m_siblingId;
    private bool m_isCanUndo;
    private SceneObject? m_lastAnchor;

    public void RememberPos()
    {
        // RememberLocalPos can also be called directly, which records the local position whatever
        // the flag says.
        if (m_isLocalPos)
            RememberLocalPos();
        else
            Remember(m_target?.Transform.Position);
    }

    public void RememberLocalPos() => Remember(m_target?.Transform.LocalPosition);

    public void SwapStartAndEnd()
    {
        // Indexing the first or last element of an empty list would throw.
        if (m_rememberedPositions.Count == 0)
            return;

        (m_rememberedPositions[0], m_rememberedPositions[^1]) = (m_rememberedPositions[^1], m_rememberedPositions[0]);
        // Swapping the ends reverses the offset: positions 0 and 4 on an axis gave 4 and now give
        // -4.
        MeasureOffset();
    }

    public void Clear() => m_rememberedPositions.Clear();

    /// <summary>The anchor takes the target's place, and the target moves back by the offset.</summary>
    public void CreateAnchorGO()
    {
        if (m_target == null)
            return;

        HangUnderAnchor(m_target.Transform, m_target.Transform.Position);
        // Runs after the reparenting, so the position is relative to the anchor. With an offset of
        // 4 and the target at 10 on an unrotated, unscaled axis, the anchor stands at 10 and the
        // target moves to 6.
        m_target.Transform.LocalPosition = -m_offsetByEnd;
    }

    /// <summary>The target stays, and the anchor stands back by the offset.</summary>
    public void CreateAnchorAtEndPosGO()
    {
        // With the same numbers the anchor stands at 6 and the target remains at 10.
        if (m_target != null)
            HangUnderAnchor(m_target.Transform, m_target.Transform.Position - m_offsetByEnd);
    }

    public void SaveForUndo()
    {
        if (m_target?.Transform is not { } target)
            return;

        (m_oldParent, m_oldPos, m_isCanUndo) = (target.Parent, target.Position, true);
        // An object without a parent has no child list to search, so its index is recorded as 0.
        m_siblingId = m_oldParent == null ? 0 : m_oldParent.Children.IndexOf(target);
    }

    public void Undo()
    {
        if (!m_isCanUndo || m_target?.Transform is not { } target)
            return;

        // One save allows one undo; a second call returns early until something is saved again.
        m_isCanUndo = false;
        // The parent comes first, because the sibling index counts within it and a world position
        // set earlier could be shifted by the move.
        target.SetParent(m_oldParent);
        target.SetSiblingIndex(m_siblingId);
        target.Position = m_oldPos;
        // Destroyed last, once the target is no longer its child; otherwise the target would go
        // with it.
        m_lastAnchor?.Destroy();
    }

    private void Remember(Vector3? position)
    {
        // A missing target arrives here as null through the null-conditional access, and nothing
        // is recorded.
        if (position == null)
            return;

        m_rememberedPositions.Add(position.Value);
        MeasureOffset();
    }

    /// <summary>
    /// Callers make sure the list is not empty. A single position gives a zero offset.
    /// </summary>
    private void MeasureOffset() => m_offsetByEnd = m_rememberedPositions[^1] - m_rememberedPositions[0];

    private void HangUnderAnchor(Transform target, Vector3 anchorPosition)
    {
        // Must run before the hierarchy changes: it records the old parent and the sibling index
        // that the anchor takes below.
        SaveForUndo();
        m_lastAnchor = new SceneObject($"{target.SceneObject.Name}Anchor", target.Parent);
        m_lastAnchor.Transform.Position = anchorPosition;
        m_lastAnchor.Transform.SetSiblingIndex(m_siblingId);
        target.SetParent(m_lastAnchor.Transform);
    }
}
