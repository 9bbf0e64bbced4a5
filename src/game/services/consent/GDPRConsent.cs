// Started ahead of its owner.
namespace Tumbleway.Game;

public partial class PluginInterface
{
    public static class GDPRConsent
    {
        public static bool ShownGDPRConsentForm { get; set; }
    }
}
