namespace Orvendale.DevTool;

/// <summary>One check of the content. Every class that implements this is run.</summary>
interface IContentCheck
{
    /// <summary>A line for each thing that is wrong.</summary>
    IEnumerable<string> Problems();
}
