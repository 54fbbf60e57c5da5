/*
 * Plain storage for one salary per role; each is 0 until something sets it.
 */
namespace KVR.World;

public class CountryAllSalaries
{
    public int LeaderSalary { get; set; }
    public int MarshallSalary { get; set; }
    public int GeneralSalary { get; set; }
    public int GovernorSalary { get; set; }
    public int SoldierSalary { get; set; }
    public int WorkerSalary { get; set; }
    public int MinisterSalary { get; set; }
}
