namespace Core.Mgr;

// The records of the analytics milestone lists; each configured element starts from these defaults.

public class RewardEcpmDaDianConfig
{
    public int hour = 24;
    public int count;
    public int ecpmAverage;
}

public class InterEcpmDaDianConfig
{
    public int hour = 24;
    public int count;
    public int ecpmAverage;
}

public struct AdEcpmDaDianConfig
{
    public int hour;
    public int ecpmSum;
}

public struct FinishRoleDaDianConfig
{
    public int hour;
    public int roleCount;
}
