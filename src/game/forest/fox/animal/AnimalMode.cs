namespace Fox;

/// <summary>Whether an animal goes its way or is busy with an <see cref="AnimalAction"/>.</summary>
public enum AnimalMode
{
    Locomotion,
    Action,
}

/// <summary>What an animal can do on the spot.</summary>
public enum AnimalAction
{
    None,
    Sit,
    Dig,
}
