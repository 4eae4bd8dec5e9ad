namespace Homeward.Tools;

/// <summary>One verb of the tools program. Every class that implements it is offered on the command line.</summary>
internal interface ICommand
{
    string Name { get; }

    /// <summary>The arguments and what the verb does, on one line.</summary>
    string Usage { get; }

    /// <summary>Runs the verb and returns the exit code.</summary>
    int Run(string[] args);
}
