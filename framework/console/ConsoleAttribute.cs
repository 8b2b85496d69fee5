namespace Mervix;

/// <summary>Makes a static method a console command, typed as a group word and a command word.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ConsoleAttribute(string className, string methodName = "", string info = "") : Attribute
{
    public readonly string cmdClass = className.ToLowerInvariant();

    /// <summary>Empty stands for the method's own name.</summary>
    public readonly string cmdMethod = methodName.ToLowerInvariant();

    /// <summary>Empty stands for a help made from the parameters.</summary>
    public readonly string cmdInfo = info;
}
