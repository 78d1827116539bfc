/*
 * Checks that the list of labels to draw follows their state at once, with no step run between a
 * change and the reading.
 */
using Engine.Objects;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LabelTests
{
    [Fact]
    public void Enabled_labels_are_listed_for_drawing_until_disabled_or_destroyed_or_a_new_world_begins()
    {
        using (var world = new TestWorld())
        {
            var shown = new GameObject("Cash").AddComponent<Label>();
            var hidden = new GameObject("Hint").AddComponent<Label>();
            var gone = new GameObject("Toast").AddComponent<Label>();
            hidden.Enabled = false;
            EngineObject.Destroy(gone.GameObject);

            Assert.Equal([shown], UIWorld.Labels);

            // Swapping which label is on tests leaving and joining the list together.
            shown.GameObject.SetActive(false);
            hidden.Enabled = true;
            Assert.Equal([hidden], UIWorld.Labels);
        }

        // "Hint" was still listed when its world ended, so nothing may carry over.
        using var next = new TestWorld();
        Assert.Empty(UIWorld.Labels);
    }
}
