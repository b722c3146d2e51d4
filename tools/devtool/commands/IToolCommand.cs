using System.CommandLine;

namespace Orvendale.DevTool;

/// <summary>One command of the tool. Every class that implements this is listed.</summary>
interface IToolCommand
{
    Command Build();
}
