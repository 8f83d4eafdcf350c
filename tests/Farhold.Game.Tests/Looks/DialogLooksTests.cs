/*
 * Opens dialogs in a running game and measures the bubbles and portraits where they come to rest.
 * SettledBubble is the common step: it waits until a given number of lines has been said and the
 * movement is over, then returns the newest bubble. One test runs the shipped dialogs through
 * FaultsOf and hands the longest lines to Picture; the others build dialogs of their own and check
 * them at the sizes in Shapes. A screen must be stopped and gone before the next dialog opens, or
 * the search for it could find the old one.
 */
using Farhold.Engine.Drawing;
using Farhold.Game.Persons.Dialogs;
using Farhold.Game.Persons.Dialogs.Screen;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Tests.Campaign.Data;
using Farhold.Game.Tests.Driving;
using Farhold.Game.Ui;
using static Farhold.Game.Persons.Dialogs.DialogDataModel;

namespace Farhold.Game.Tests.Looks;

/// <summary>The shipped dialogs as the player sees them. The pictures are for people to look at.</summary>
public sealed class DialogLooksTests
{
    // The air that keeps a bubble apart from the one that has risen above it, and a picture from the screen's edge.
    private const float LeastGap = 16;

    // Rounding, in units of the interface or of the screen.
    private const float Slack = 1;

    private static readonly int[] Team = [2, 4, 1, 3, 5];

    private static readonly (int Width, int Height)[] Shapes = [(1024, 768), (1280, 720), (1680, 720)];

    /// <summary>
    /// Faults are gathered over all the dialogs and asserted once, so a failure lists each bad line
    /// with its phrase key. The pictures come only after that check has passed.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void EveryLineFitsItsBubbleAtFullSizeAndUnderTheOneAbove(string language)
    {
        using var game = GameDriver.Launch(new() { Language = language, ScreenSize = new(1280, 720), RandomSeed = 1 });
        var faults = new List<string>();
        var longestOf = new Dictionary<int, DialogPhraseStaticData>();

        foreach (var dialog in Tables.Dialogs.Where(dialog => dialog.phrases.Count > 0))
        {
            game.Get<IDialogsController>().ShowDialog(DialogAppearEventType.OTHER, [dialog.dialog_id], null, [.. Team]);
            var screen = game.Find<PersonDialogScreenUIView>();
            foreach (var (index, phrase) in dialog.phrases.Index())
            {
                var bubble = SettledBubble(game, screen, index + 1);
                var (text, lines) = (bubble.textLable, bubble.textLable.Layout.LineCount);
                faults.AddRange(FaultsOf(bubble, screen.HeightPhraseBubbleUIItem).Select(fault => $"{phrase.phrase}: {fault}"));
                // Keeps the longest phrase for each number of lines. LOC._ turns the kept key into
                // its text, so that lengths are compared as shown; on a tie the earlier phrase
                // stays.
                if (!longestOf.TryGetValue(lines, out var had) || LOC._(had.phrase).Length < text.Text.Length)
                {
                    longestOf[lines] = phrase;
                }
            }

            screen.StopDialogue();
            game.WaitUntil(() => App.Scenes.FindFirst<PersonDialogScreenUIView>() is null);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Picture(game, language, [.. longestOf.OrderBy(pair => pair.Key).Select(pair => pair.Value)]);
    }

    // Her drone hovers at her back, which is the outer side of her picture on either side of the screen.
    [Fact]
    public void MirasDroneIsWholeOnEitherSideOfEveryScreen()
    {
        using var game = GameDriver.Launch(new() { ScreenSize = new(1280, 720), RandomSeed = 1 });
        // RegionOf gives the portrait and the drone parts in file coordinates, and the mapping
        // below needs the two to share one layout.
        var crop = RegionOf(Sprite.Load("Sprites/icons/portrait_3")!);
        var drone = Sprite.LoadParts("Characters/Mira").Where(part => part.Name is "helper" or "rotor").Select(RegionOf).ToList();
        // Guards the name filter: with a part missing, the loop below would check less than the
        // whole drone, or nothing.
        Assert.Equal(2, drone.Count);
        DialogPhraseStaticData Mira(bool isLeft) => new() { person_id = 3, is_left = isLeft, phrase = "##dialog_1_1" };
        // The first line stands on the right and the second on the left, so one dialog yields a
        // portrait on each side.
        var dialog = new DialogStaticData { phrases = [Mira(false), Mira(true)] };
        UIService.OpenPersonDialogtWindow(new DialogDynamicData(dialog), () => { }, null);
        var screen = game.Find<PersonDialogScreenUIView>();
        SettledBubble(game, screen, 2);
        var speakers = screen.personAvatarsRoot.FindAllBelow<Image>().ToList();
        Assert.Equal(["portrait_3", "portrait_3"], speakers.Select(speaker => speaker.Sprite?.Name));

        foreach (var (width, height) in Shapes)
        {
            game.Host.ScreenSize = new(width, height);
            game.Step(2);
            foreach (var (speaker, part) in speakers.SelectMany(speaker => drone.Select(part => (speaker, part))))
            {
                // The picture is square, as the crop is; the file's y points down and the frame's up.
                var (frame, scale) = (speaker.RectTransform.Rect, speaker.RectTransform.Rect.Width / crop.Width);
                // The part's lower edge is its MaxY in the file. With a scale of 0.5, a frame
                // whose left is 0 and top 100, and a crop at (100, 50), a part with X 120 and MaxY
                // 90 gets the corner (10, 80).
                var corner = new Vector2(frame.X + (part.X - crop.X) * scale, frame.MaxY - (part.MaxY - crop.Y) * scale);
                var inFrame = new Rect(corner, part.Size * scale);
                var onScreen = speaker.RectTransform.LocalToScreen(inFrame)!.Value;
                // The gap is in interface units, so it is multiplied by the canvas scale: at a
                // scale of 1.5, 16 becomes 24.
                var air = LeastGap * speaker.Owner.FindAbove<Canvas>()!.ScaleFactor;
                // Only the sides need this gap; at the top and bottom the drone may touch the
                // edge.
                Assert.True(
                    onScreen.X >= air && onScreen.MaxX <= width - air && onScreen.Y >= 0 && onScreen.MaxY <= height,
                    $"At {width}x{height} the drone is at {onScreen}, with less than {air} to the edge.");
            }
        }
    }

    // A long dialog pushes its first bubbles up: at every shape, each that still shows lies whole on the screen.
    [Fact]
    public void BubblesPushedUpShowWholeOrNotAtAll()
    {
        using var game = GameDriver.Launch(new() { ScreenSize = new(1280, 720), RandomSeed = 1 });
        // The first six shipped phrases with a positive person_id are joined into one dialog, long
        // enough to push its early bubbles up.
        var lines = Tables.Dialogs.SelectMany(dialog => dialog.phrases).Where(phrase => phrase.person_id > 0).Take(6).ToList();
        var dialog = new DialogStaticData
        {
            phrases = [.. lines.Select((line, index) => new DialogPhraseStaticData
            {
                person_id = line.person_id, is_left = index % 2 == 0, phrase = line.phrase,
            })],
        };
        foreach (var (width, height) in Shapes)
        {
            game.Host.ScreenSize = new(width, height);
            game.Step(2);
            UIService.OpenPersonDialogtWindow(new DialogDynamicData(dialog), () => { }, [.. Team]);
            var screen = game.Find<PersonDialogScreenUIView>();
            for (var said = 1; said <= lines.Count; said++)
            {
                SettledBubble(game, screen, said);
                foreach (var bubble in screen.phraseBubbleRoot.FindAllBelow<DialogPhraseBubbleUIElementView>())
                {
                    var box = bubble.rect.ScreenBounds!.Value;
                    // A bubble that Sight reports as not showing passes wherever it lies; one that
                    // shows may cross the top or bottom by no more than Slack.
                    Assert.True(
                        !Sight.Shows(bubble.Owner) || (box.Y >= -Slack && box.MaxY <= height + Slack),
                        $"At {width}x{height}, after {said} lines, a bubble shows at {box}.");
                }
            }

            screen.StopDialogue();
            game.WaitUntil(() => App.Scenes.FindFirst<PersonDialogScreenUIView>() is null);
        }
    }

    // Lines of one, two and three rows keep the same air between their bubbles, at every shape.
    [Fact]
    public void BubblesOfAnyLengthStandEvenlyApart()
    {
        using var game = GameDriver.Launch(new() { ScreenSize = new(1280, 720), RandomSeed = 1 });
        // These are plain texts instead of keys. The assertion on rows below keeps them honest: if
        // they no longer wrap to 1, 2 and 3 rows, the test fails.
        string[] lines =
        [
            "Then they are about to need it.",
            "No promises, Doctor. That's your medical kit they're sitting on.",
            "Back for an hour and I'm patching you up already. Try to get hit a little less, or by something smaller than "
                + "a rock.",
        ];
        var dialog = new DialogStaticData
        {
            phrases = [.. lines.Select((line, index) => new DialogPhraseStaticData
            {
                person_id = 3, is_left = index % 2 == 0, phrase = line,
            })],
        };
        foreach (var (width, height) in Shapes)
        {
            game.Host.ScreenSize = new(width, height);
            game.Step(2);
            UIService.OpenPersonDialogtWindow(new DialogDynamicData(dialog), () => { }, [.. Team]);
            var screen = game.Find<PersonDialogScreenUIView>();
            // ToList matters here: it runs the waits one after another, so that when it returns
            // all three lines have been said.
            var rows = Enumerable.Range(1, lines.Length)
                .Select(said => SettledBubble(game, screen, said).textLable.Layout.LineCount).ToList();
            Assert.Equal([1, 2, 3], rows);
            // Screen y points up, so descending Y lists the bubbles from the top down.
            var boxes = screen.phraseBubbleRoot.FindAllBelow<DialogPhraseBubbleUIElementView>()
                .Where(bubble => Sight.Shows(bubble.Owner))
                .Select(bubble => bubble.rect.ScreenBounds!.Value)
                .OrderByDescending(box => box.Y)
                .ToList();
            Assert.True(boxes.Count == 3, $"At {width}x{height} {boxes.Count} bubbles show.");
            // Each gap runs from the bottom of one bubble to the top of the next below, for
            // example 300 - 284 = 16. Three bubbles give two gaps, which may differ by Slack.
            var gaps = boxes.Zip(boxes.Skip(1), (above, below) => above.Y - below.MaxY).ToList();
            Assert.True(
                gaps.Max() - gaps.Min() <= Slack,
                $"At {width}x{height} the bubbles stand {string.Join(", ", gaps)} apart.");

            screen.StopDialogue();
            game.WaitUntil(() => App.Scenes.FindFirst<PersonDialogScreenUIView>() is null);
        }
    }

    /// <summary>Where a sprite lies in the file that it was cut from, y pointing down.</summary>
    private static Rect RegionOf(Sprite sprite) =>
        new(sprite.Origin - new Vector2(sprite.Pivot.X, 1 - sprite.Pivot.Y) * sprite.Size, sprite.Size);

    /// <summary>
    /// Yields a message for each broken rule, so one bubble can report several, and a sound one
    /// none. The rise is how much higher the bubble above stands.
    /// </summary>
    private static IEnumerable<string> FaultsOf(DialogPhraseBubbleUIElementView bubble, float rise)
    {
        var (text, layout) = (bubble.textLable, bubble.textLable.Layout);
        var (box, words) = (bubble.rect.ScreenBounds!.Value, text.RectTransform.ScreenBounds!.Value);
        if (layout.Overflows)
        {
            yield return $"overflows {text.RectTransform.Size}";
        }

        if (layout.FontSize < text.Style.Size)
        {
            yield return $"shrinks to {layout.FontSize}";
        }

        if (words.X < box.X || words.MaxX > box.MaxX || words.Y < box.Y || words.MaxY > box.MaxY)
        {
            yield return $"spills out of its bubble: {words} in {box}";
        }

        // The text is centred in its rectangle: any room to spare there is air between the name and the first line.
        if (text.RectTransform.Height - layout.Size.Y > Slack)
        {
            yield return $"leaves {text.RectTransform.Height - layout.Size.Y} of air about its text";
        }

        // With y pointing up, the bottom of the name may lie no lower than the top of the text,
        // less Slack; a hidden name is not checked.
        if (bubble.authorLable is { Owner.ActiveSelf: true } author
            && author.RectTransform.ScreenBounds!.Value.Y < words.MaxY - Slack)
        {
            yield return "runs into the speaker's name";
        }

        // For a rise of 120, a height of up to 104 leaves the 16 of air.
        if (bubble.rect.Height > rise - LeastGap)
        {
            yield return $"is {bubble.rect.Height} tall, and would touch the bubble above, {rise} higher";
        }
    }

    // A dialog of the longest shipped line of one, two and three lines, pictured as each is said, on every shape of screen.
    private static void Picture(GameDriver game, string language, List<DialogPhraseStaticData> phrases)
    {
        // One phrase comes in for each line count found, so this fails if the shipped texts yield
        // more or fewer than three counts.
        Assert.Equal(3, phrases.Count);
        var dialog = new DialogStaticData { phrases = phrases };
        UIService.OpenPersonDialogtWindow(new DialogDynamicData(dialog), () => { }, [.. Team]);
        var screen = game.Find<PersonDialogScreenUIView>();
        for (var said = 1; said <= phrases.Count; said++)
        {
            SettledBubble(game, screen, said);
            foreach (var (width, height) in Shapes)
            {
                game.Host.ScreenSize = new(width, height);
                game.Step(2);
                game.Screenshot($"dialog/{language}-{width}x{height}-{said}");
                game.AssertTextsFit();
            }
        }
    }

    private static DialogPhraseBubbleUIElementView SettledBubble(GameDriver game, PersonDialogScreenUIView screen, int said)
    {
        // The match is exact: once a later bubble is out, an earlier number is not met again, so
        // callers must ask in order and before the next line is said.
        game.WaitUntil(() => screen.BubblesShown == said);
        game.Wait(screen.AnimationMoveTime + 0.4);
        return screen.phraseBubbleRoot.FindAllBelow<DialogPhraseBubbleUIElementView>().Last();
    }
}
