/*
 * Three exclusive choices of scope; Everything is zero, hence the default.
 */
namespace Grimwick.Engine;

internal enum SearchScope
{
    Everything,
    ActiveObjects,
    Live,
}
