/*
 * Builds a small canvas and checks how StagedThings.InterfaceParts divides its graphics into
 * parts, keyed here by the name of each part's root.
 */
using Tobba.Playtest;

namespace Tobba.Tests.Playtest;

public class StagedThingsTests : EngineTest
{
    [Fact]
    public void A_cards_plate_is_judged_by_itself_and_a_counter_keeps_its_number_with_its_emblem()
    {
        var canvas = Scene.AddCanvas();
        var card = canvas.AddImage("Card", "ui/star", new(-300, 0), new(160, 220));
        var plate = card.AddImage("Plate", "ui/star", new(0, -110), new(140, 44));
        plate.AddText("Text", "Level 0", fontSize: 24);
        var counter = canvas.AddRect("Counter", new(300, 0), new(200, 80));
        counter.AddImage("Emblem", "ui/star", new(-60, 0), new(70, 70));
        counter.AddImage("Back", "ui/star", new(30, 0), new(120, 50)).AddText("Number", "140", fontSize: 30);
        Frames();

        // The card counts only its own image, since the plate stands as a part with its text. The
        // counter's rect draws nothing, so its 3 are emblem, back and number.
        var parts = StagedThings.InterfaceParts().ToDictionary(part => part.Root.Name, part => part.Graphics.Count);

        Assert.Equal(
            new()
            {
                ["Card"] = 1,
                ["Plate"] = 2,
                ["Counter"] = 3,
            },
            parts
        );
    }
}
