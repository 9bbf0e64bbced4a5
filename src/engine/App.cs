/*
 * Static, so callers such as WindowEvents need no instance.
 */
namespace Tumbleway.Engine;

public static class App;
