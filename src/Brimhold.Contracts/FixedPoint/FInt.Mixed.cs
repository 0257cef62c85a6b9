/*
 * Gives the four basic operations as static methods for each mix of FInt and double operands. A
 * double passes through Create, which rounds it to the nearest 1/4096, and the struct's operators
 * then do the work. Rounding therefore happens before the arithmetic, not after it.
 */
namespace Brimhold;

// Arithmetic on mixed operands. Each one is brought into fixed point first; an int widens to a double exactly.
public readonly partial struct FInt
{
    public static FInt Add(FInt left, FInt right) => left + right;

    public static FInt Add(FInt left, double right) => left + Create(right);

    public static FInt Add(double left, FInt right) => Create(left) + right;

    /// <summary>
    /// Both sides round separately: 0.0001 is 0.41 raw and becomes 0, so 0.0001 + 0.0001 gives
    /// zero.
    /// </summary>
    public static FInt Add(double left, double right) => Create(left) + Create(right);

    public static FInt Subtract(FInt left, FInt right) => left - right;

    public static FInt Subtract(FInt left, double right) => left - Create(right);

    public static FInt Subtract(double left, FInt right) => Create(left) - right;

    public static FInt Subtract(double left, double right) => Create(left) - Create(right);

    public static FInt Multiply(FInt left, FInt right) => left * right;

    public static FInt Multiply(FInt left, double right) => left * Create(right);

    public static FInt Multiply(double left, FInt right) => Create(left) * right;

    public static FInt Multiply(double left, double right) => Create(left) * Create(right);

    public static FInt Divide(FInt numerator, FInt denominator) => numerator / denominator;

    /// <summary>
    /// A denominator of at most 1/8192 in size rounds to raw 0, and the quotient is then zero.
    /// </summary>
    public static FInt Divide(FInt numerator, double denominator) => numerator / Create(denominator);

    public static FInt Divide(double numerator, FInt denominator) => Create(numerator) / denominator;

    public static FInt Divide(double numerator, double denominator) => Create(numerator) / Create(denominator);
}
