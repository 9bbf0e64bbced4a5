// Started ahead of its owner.
namespace Tumbleway.Game;

public class QZConsentManager : Component;

public sealed class QZConsentManagerAndroid : QZConsentManager;
