namespace Tumbleway.Game;

public partial class PluginInterface
{
    /// <summary>What the player has said about personalised adverts. Writing does not flush the store.</summary>
    public static class GDPRConsent
    {
        /// <summary>Younger players are never asked, and get no personalised adverts.</summary>
        public const int AgeOfConsent = 13;

        private static readonly Saved<bool> personalised = Saved.PlainFlag("ShowPersonalisedAds");
        private static readonly Saved<bool> settled = Saved.PlainFlag("ShownGDPRConsentForm");
        private static readonly Saved<bool> inEU = Saved.PlainFlag("IsInEU");

        public static bool ShowPersonalisedAds { get => personalised.Value; set => personalised.Value = value; }

        /// <summary>The question has been answered, or need not be asked.</summary>
        public static bool ShownGDPRConsentForm { get => settled.Value; set => settled.Value = value; }

        /// <summary>Not the flag that the game goes by, which is <see cref="SaveData.isInEU"/>.</summary>
        public static bool IsInEU { get => inEU.Value; set => inEU.Value = value; }

        public static bool IsChild => SaveData.Age < AgeOfConsent;

        /// <summary>Closes the question in both the places that record it.</summary>
        public static void Settle()
        {
            ShownGDPRConsentForm = true;
            SaveData.ShownConsetForm = true;
        }
    }
}
