namespace Orvendale.Baker;

/// <summary>One kind of content, baked again only when one of its inputs has changed.</summary>
public interface IBakeStep
{
    /// <summary>The file or folder that the step writes, relative to the baked folder.</summary>
    string Output { get; }

    /// <summary>The files and folders that the result depends on, its own code too, relative to the repository.</summary>
    IEnumerable<string> Inputs { get; }

    /// <summary>Where the output lies: in the baked folder, unless the step says otherwise.</summary>
    string PathIn(Workspace workspace) => workspace.Output(Output);

    void Bake(Workspace workspace);
}
