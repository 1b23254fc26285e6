/*
 * Three load modes, numbered 0 to 2 in the order declared.
 */
namespace kvt;

// TODO(Assets)
public enum LoadType
{
    Single,
    Multi,
    WithSubAssets,
}
