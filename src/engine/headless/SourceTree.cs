namespace Ranvesh.Engine;

/// <summary>Finds the checkout that a test or tool was built in, so that it reads the content as it is on disk.</summary>
public static class SourceTree
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string ContentFolder => Path.Join(Root, "content");

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("This program is not inside a checkout.")
        : folder.EnumerateFiles("*.slnx").Any() ? folder.FullName
        : FindRoot(folder.Parent);
}
