namespace Tumbleway.Content;

public static class Catalogue;
