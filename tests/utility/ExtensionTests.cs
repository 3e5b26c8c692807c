/*
 * Checks the extension methods for walking the object tree, for fetching components and for
 * shuffling lists.
 */
using ZentheEngine;
using ZentheEngine.Extensions;

namespace Grimwick.Utility.Tests;

public class ExtensionTests
{
    [Fact]
    public void Searches_reach_direct_children_and_ancestors_but_never_the_object_itself()
    {
        using var game = TestGame.With(
            "- { name: A, children: [{ name: B, active: false, children: [{ name: C }] }, { name: D }] }");
        // B is listed although it is inactive, while C is left out as a grandchild.
        Assert.Equal(["B", "D"], game["A"].GetChilds().Select(child => child.Name));
        Assert.True(game["C"].Transform.TrueForAnyParent(parent => parent.Name == "A"));
        Assert.False(game["C"].Transform.TrueForAnyParent(parent => parent.Name == "C"));
        Assert.False(game["C"].Transform.TrueForAllParent(parent => parent.Name == "B"));
        // A is a root, so there is no parent to fail the test and the answer is true.
        Assert.True(game["A"].Transform.TrueForAllParent(_ => false));

        Transform holder = game["D"].Transform;
        Assert.Same(holder.GetOrAddComponent<AutoRotate>(), holder.GetOrAddComponent<AutoRotate>());
    }

    [Fact]
    public void A_shuffle_can_give_every_order()
    {
        using var game = new TestGame();
        // If the six orders are equally likely, a given one is missed with a chance of (5/6)^100,
        // about 1 in 80 million.
        IEnumerable<string> orders = Enumerable.Range(0, 100).Select(_ => string.Concat(new List<int> { 1, 2, 3 }.Shuffle()));
        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Distinct().Order());
    }
}
