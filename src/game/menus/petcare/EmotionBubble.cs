/*
 * Shows a pet's mood in a bubble, by way of ShowEmotion, which sets the first pictures and then
 * starts a timed routine. Happy and content moods run Pop, which grows the bubble, holds the mood
 * and hides it again. Sad moods open the bubble at full size and leave it open. Alternate then
 * swaps the mood with an item, provided that one is in stock.
 */
namespace Tumbleway.Game;

/// <summary>A thought bubble with the pet's mood. A sad pet also thinks of what would cheer it up.</summary>
public sealed class EmotionBubble : Component
{
    public required Image EmotionImage, thoughtBubble;
    public required Texture s_Happy, s_Content, s_Sad, s_VerySad;
    public required Texture s_Food, s_SuperFood, s_Toy, s_SuperToy;
    public required Texture s_Bubble0, s_Bubble1, s_Bubble2, s_Bubble3;

    private const float GrowthStep = 0.1f;
    private const float ThoughtSeconds = 3;

    public enum Emotion { HAPPY, CONTENT, SAD, VERYSAD }

    /// <summary>
    /// The first stock above zero wins: with no food, 2 toys and 5 super foods this gives s_Toy.
    /// Null means that a sad bubble keeps to the mood alone.
    /// </summary>
    private Texture? ItemInStock =>
        SaveData.Food > 0 ? s_Food
        : SaveData.Toys > 0 ? s_Toy
        : SaveData.SuperFood > 0 ? s_SuperFood
        : SaveData.SuperToys > 0 ? s_SuperToy
        : null;

    public void ShowEmotion(Emotion emotion)
    {
        bool sad = emotion is Emotion.SAD or Emotion.VERYSAD;
        Texture mood = emotion switch
        {
            Emotion.HAPPY => s_Happy,
            Emotion.CONTENT => s_Content,
            Emotion.SAD => s_Sad,
            _ => s_VerySad,
        };
        (EmotionImage.Texture, EmotionImage.Active) = (mood, sad);
        (thoughtBubble.Texture, thoughtBubble.Active) = (sad ? s_Bubble3 : s_Bubble0, true);
        if (!sad)
        {
            Run(Pop());
        }
        else if (ItemInStock is { } item)
        {
            Run(Alternate(mood, item));
        }
    }

    private IEnumerator<Wait> Pop()
    {
        foreach (Texture size in new[] { s_Bubble1, s_Bubble2, s_Bubble3 })
        {
            yield return Wait.Seconds(GrowthStep);
            thoughtBubble.Texture = size;
        }

        EmotionImage.Active = true;
        yield return Wait.Seconds(ThoughtSeconds);
        EmotionImage.Active = false;
        // Each picture is set before its wait here, so that s_Bubble0 is also seen for a step
        // before the bubble goes.
        foreach (Texture size in new[] { s_Bubble2, s_Bubble1, s_Bubble0 })
        {
            thoughtBubble.Texture = size;
            yield return Wait.Seconds(GrowthStep);
        }

        thoughtBubble.Active = false;
    }

    private IEnumerator<Wait> Alternate(Texture mood, Texture item)
    {
        // Checked once a round, so a hidden bubble ends the loop up to 6 seconds later.
        while (thoughtBubble.ActiveInScene)
        {
            EmotionImage.Texture = mood;
            yield return Wait.Seconds(ThoughtSeconds);
            EmotionImage.Texture = item;
            yield return Wait.Seconds(ThoughtSeconds);
        }
    }
}
