/*
 * Supplies the wording of the notices, in plain characters for older systems and with emoji for
 * the rest. Set passes a message number to GetNotifMessage, which looks it up in Messages; the two
 * pet messages need a name, so they are built in the overload that takes a pet. The texts found go
 * through Choose, which decides by APILevel.
 */
namespace Tumbleway.Game;

// What the notices say.
public sealed partial class ShowNotification
{
    private const string notifTitle = "Brisklark";

    /// <summary>
    /// Indexed by days away. The first two are 0 because offers begin on day 2; day 2 gives 400,
    /// and day 11 and later stay at 2000.
    /// </summary>
    private static readonly int[] moneyBribe = [0, 0, 400, 500, 600, 750, 900, 1000, 1250, 1500, 1750, 2000];

    private static readonly Dictionary<Message, (string Plain, string WithEmoji)> Messages = new()
    {
        [Message.DailyWord] = ("Don't miss your daily word reward! $$$", "Don't miss your daily word reward!🔤💰"),
        [Message.ComeBack] = ("Come back and run with your hero! <3", "Come back and run with your hero!🐱💓"),
        [Message.Offer] = (" free coins now! $$$", " free coins now!💰🎁"),
        [Message.PinataCracked] = ("Pinata cracked, get your reward!", "🎉Piñata cracked, get your reward!💰"),
        [Message.PinataReady] = ("Your Pinata is ready to open!", "🎈Your Piñata is ready to open!🔨"),
        [Message.FreePinata] = ("There's a FREE Pinata waiting for you!", "🎁There's a FREE Piñata waiting for you!🙌"),
        [Message.Saturday] = (
            "Super Saturday Coin Party! Coin Boost lasts longer!",
            "⏰Super Saturday Coin Party! Coin Boost lasts longer!🤑"),
        [Message.Sunday] = ("Super Sunday! Find SUPER Gift Boxes!", "🎀Super Sunday! Find SUPER Gift Boxes!🎁"),
    };

    /// <summary>
    /// Set in OnFirstFrame, and 0 until then, so texts should be fetched after it.
    /// </summary>
    private int APILevel;

    private enum Message
    {
        DailyWord = 1, ComeBack, Offer, PinataCracked, PinataReady, FreePinata, Saturday, Sunday, SadPet, HungryPet,
    }

    /// <summary>
    /// Null for a number outside Messages, which includes SadPet (9) and HungryPet (10).
    /// </summary>
    public string? GetNotifMessage(int n) => Messages.TryGetValue((Message)n, out var texts) ? Choose(texts) : null;

    public string? GetNotifMessage(int n, int whichPet)
    {
        string pet = CharacterData.Instance.GetDataForID(whichPet).name;
        return (Message)n switch
        {
            Message.SadPet => Choose(($"{pet} is sad! Play with me!", $"🐱{pet} is sad! Play with me!🏀")),
            Message.HungryPet =>
                Choose(($"{pet} is starving! Please feed me!", $"🐱{pet} is starving! Please feed me!🍕🍔")),
            _ => null,
        };
    }

    /// <summary>The coins offered to a player who has been away for so many days.</summary>
    public string GetBribeString(int d) =>
        $"Get {moneyBribe[Math.Min(d, moneyBribe.Length - 1)]}{GetNotifMessage((int)Message.Offer)}";

    private string Choose((string Plain, string WithEmoji) texts) =>
        APILevel < Notifier.EmojiLevel ? texts.Plain : texts.WithEmoji;
}
