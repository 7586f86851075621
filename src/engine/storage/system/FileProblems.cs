namespace Grovara.Engine;

/// <summary>Tells the exceptions of a full, read-only or missing disk from faults in the code.</summary>
internal static class FileProblems
{
    extension(Exception exception)
    {
        public bool IsFileProblem => exception is IOException or UnauthorizedAccessException;
    }
}
