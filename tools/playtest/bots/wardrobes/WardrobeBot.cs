/*
 * Plays one wardrobe level with two items, a costume for the body and a mask for the head, and
 * checks which scene follows. Play reads from the controller's type whether the level dresses or
 * undresses, and picks the items by that. Move then drags or taps them one after the other, and
 * the hint hand must show before each. Dragging starts with the costume and tapping with the mask,
 * so both orders get played.
 */
namespace Tobba.Playtest;

/// <summary>Dresses or undresses Tobba. When it drags, it first tries the wrong place.</summary>
sealed class WardrobeBot(bool drags) : Bot
{
    const float SettleSeconds = 1.6f;

    public override void Play()
    {
        var level = Find<WardrobeController>();
        var dressing = level is C_LevelController;
        var outfit = Outfit.Current;
        var costume = Find(dressing ? outfit.Name : "body");
        var mask = Find(dressing ? $"Mask{outfit.Name}" : "mask");
        var (body, head) = (SceneObject.FindWithTag(Tags.Body)!, SceneObject.FindWithTag(Tags.Head)!);

        WaitUntil(() => level.hand.IsActive);
        WaitSeconds(0.8f);
        Shot("hint");
        if (drags)
        {
            // The mask's place is noted before the wrong drag, because it must slide back to
            // within 0.01 of it.
            var home = mask.Position;
            Drag(mask, body);
            WaitSeconds(SettleSeconds);
            Expect(Vec2.Distance(home, mask.Position) < 0.01f, "a mask does not go on the body");
        }

        (SceneObject Item, SceneObject Slot) first = drags ? (costume, body) : (mask, head);
        var second = drags ? (mask, head) : (costume, body);
        Move(first);
        WaitSeconds(SettleSeconds);
        Shot("one-item");

        // Another tap on the item that has landed must not count as the second.
        Tap(World(first.Slot.Position));
        // The hand coming back shows that the level still waits for the second item.
        WaitUntil(() => level.hand.IsActive);
        Move(second);
        foreach (var moment in new[] { "done", "leaving", "nearly-gone" })
        {
            // Three waits make about 2 seconds when dressing and 2.7 when undressing, so the shots
            // spread over the way out.
            WaitSeconds(dressing ? 0.66f : 0.9f);
            Shot(moment);
        }

        // Undressing leads back to the map; dressing leads to the road for two of the heroes and
        // to space for the rest.
        WaitForScene(
            !dressing ? Scenes.NewMap
            : outfit.Hero is Heroes.TobbaBetman or Heroes.TobbaHulk ? Scenes.PlaygroundRoad
            : Scenes.PlayGroundSpace
        );
        WaitSeconds(1);
    }

    void Move((SceneObject Item, SceneObject Slot) move)
    {
        if (drags)
            Drag(move.Item, move.Slot);
        else
            Tap(move.Item);
    }
}
