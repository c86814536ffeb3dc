/*
 * Numbers three review stages from 0 to 2, InReview first.
 */
namespace Core.Mgr;

public enum EReviewState
{
    InReview = 0,
    ReviewPass = 1,
    NormalProduction = 2,
}
