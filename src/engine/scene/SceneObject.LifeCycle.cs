namespace Grimwick.Engine;

public sealed partial class SceneObject
{
    private bool ending;

    private bool ShouldBeActive => IsActive && !IsDormant && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? true);

    internal void Wake(List<Component> newcomers)
    {
        IsDormant = false;
        IsActiveInHierarchy = ShouldBeActive;
        newcomers.AddRange(components);
        foreach (SceneObject child in children)
            child.Wake(newcomers);
    }

    internal void RemoveNow(Component component)
    {
        component.BeginEnd();
        component.SayGoodbye();
        component.FinishEnd();
        components.Remove(component);
    }

    /// <summary>The whole tree still exists while its components hear of the end.</summary>
    internal void End()
    {
        if (ending)
            return;
        marked = true;
        List<SceneObject> tree = SelfAndDescendants(includeInactive: true).FindAll(static member => !member.ending);
        tree.ForEach(static member => member.ending = true);
        List<Component> members = [.. tree.SelectMany(static member => member.components)];
        members.ForEach(static component => component.BeginEnd());
        members.ForEach(static component => component.SayGoodbye());
        members.ForEach(static component => component.FinishEnd());
        foreach (SceneObject member in tree)
        {
            member.IsDestroyed = true;
            member.IsActiveInHierarchy = false;
        }

        tree.ForEach(static member => member.EndLatecomers());
        Parent?.children.Remove(this);
    }

    /// <summary>What a disable or destroy call added to the tree goes with it, or nothing could ever end it.</summary>
    private void EndLatecomers()
    {
        while (components.Find(static component => !component.IsDestroyed) is { } component)
            RemoveNow(component);
        while (children.Find(static child => !child.ending) is { } child)
            child.End();
    }

    private void SpreadActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        // Flags first and calls second, so that each call sees the whole tree in its new state.
        UpdateFlags();
        SettleTree();
    }

    private void UpdateFlags()
    {
        IsActiveInHierarchy = ShouldBeActive;
        foreach (SceneObject child in children)
        {
            if (child.IsActive)
                child.UpdateFlags();
        }
    }

    private void SettleTree()
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].Settle();
            if (!IsActiveInHierarchy)
                components[i].StopRoutines();
        }

        for (int i = 0; i < children.Count; i++)
        {
            SceneObject child = children[i];
            if (child.IsActive)
                child.SettleTree();

            // A creation call may have taken the child away from here.
            if (i >= children.Count || children[i] != child)
                i--;
        }
    }
}
