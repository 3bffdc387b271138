#version 330 core

// Smooths the steps along the edges of a finished picture. A pixel that stands out from a neighbour lies on an edge. The edge
// is followed both ways to where it ends, and the pixel takes in as much of its neighbour across the edge as the true edge
// would cover of it: about half at the end of a step, nothing in its middle. So a shallow edge gets the ramp that multisampling
// gives it, a line that fills its row of pixels stays as sharp as it is, and nothing else changes.
//
// A software driver runs both sides of a branch, so every pixel pays for what an edge needs, short of the walk along it.
// Whole pixels are read, never filtered samples, which cost several times as much.

uniform sampler2D picture;

out vec4 pixel;

// A pixel is left alone unless it differs from a neighbour by both: the first spares the dark, the second soft shading.
const float LeastContrast = 0.03;
const float LeastShare = 0.0625;

// The further steps along an edge are longer, so that a shallow one is followed far at a bounded cost.
const int Steps = 6;
const int StepLengths[Steps] = int[Steps](1, 1, 2, 2, 4, 8);

// The end of an edge is where its two sides, taken together, have moved this share of the way to either of them.
const float EndShare = 0.25;

// A step of one pixel along a diagonal takes this much of its neighbour across, and that neighbour as much of it: a ramp of
// four shades, as with multisampling.
const float DiagonalShare = 0.25;

ivec2 last;

float luma(vec4 color)
{
    return dot(color.rgb, vec3(0.299, 0.587, 0.114));
}

vec4 at(ivec2 place)
{
    return texelFetch(picture, clamp(place, ivec2(0), last), 0);
}

float lumaAt(ivec2 place)
{
    return luma(at(place));
}

void main()
{
    last = textureSize(picture, 0) - 1;
    ivec2 here = ivec2(gl_FragCoord.xy);
    vec4 own = at(here);
    float m = luma(own);
    float n = lumaAt(here + ivec2(0, 1)), s = lumaAt(here - ivec2(0, 1));
    float e = lumaAt(here + ivec2(1, 0)), w = lumaAt(here - ivec2(1, 0));

    float lowest = min(m, min(min(n, s), min(e, w)));
    float highest = max(m, max(max(n, s), max(e, w)));
    bool isEdge = highest - lowest >= max(LeastContrast, highest * LeastShare);

    // Sharp changes from row to row, in this column and the two beside it, mean an edge that runs along the rows.
    float ne = lumaAt(here + ivec2(1, 1)), nw = lumaAt(here + ivec2(-1, 1));
    float se = lumaAt(here + ivec2(1, -1)), sw = lumaAt(here + ivec2(-1, -1));
    bool alongRows = 2.0 * abs(n + s - 2.0 * m) + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w)
        >= 2.0 * abs(e + w - 2.0 * m) + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);

    // Across the edge is the neighbour that differs more.
    float ahead = alongRows ? n : e, behind = alongRows ? s : w;
    bool isAhead = abs(ahead - m) >= abs(behind - m);
    float beyond = isAhead ? ahead : behind;
    ivec2 across = (alongRows ? ivec2(0, 1) : ivec2(1, 0)) * (isAhead ? 1 : -1);
    ivec2 along = alongRows ? ivec2(1, 0) : ivec2(0, 1);

    // The two sides are followed together, for as long as their mean stays that of the pixel and its neighbour.
    float edgeLuma = (m + beyond) / 2.0;
    float tolerance = abs(beyond - m) * EndShare;
    int back = 0, forth = 0;
    float backLuma = 0.0, forthLuma = 0.0;
    bool backEnds = false, forthEnds = false;
    for (int i = 0; i < Steps && isEdge && !(backEnds && forthEnds); i++)
    {
        if (!backEnds)
        {
            back += StepLengths[i];
            ivec2 place = here - along * back;
            backLuma = (lumaAt(place) + lumaAt(place + across)) / 2.0 - edgeLuma;
            backEnds = abs(backLuma) >= tolerance;
        }

        if (!forthEnds)
        {
            forth += StepLengths[i];
            ivec2 place = here + along * forth;
            forthLuma = (lumaAt(place) + lumaAt(place + across)) / 2.0 - edgeLuma;
            forthEnds = abs(forthLuma) >= tolerance;
        }
    }

    // The nearer end is the end of this pixel's step only if the edge turns there toward this pixel's side of it; at the
    // other kind of end, the neighbour across takes in this pixel's side instead. Each end lies halfway between the last place
    // on the edge and the first beyond it.
    float nearerLuma = back < forth ? backLuma : forthLuma;
    float share = (nearerLuma < 0.0) != (m < edgeLuma) ? 0.5 - (float(min(back, forth)) - 0.5) / float(back + forth - 1) : 0.0;

    // A step that ends right beside the pixel on both sides, with the pixel's own shade on a diagonal through it, is part of
    // a steep diagonal. A pixel that stands alone is left as it is.
    bool isDiagonal = back + forth == 2
        && (abs(ne - m) < tolerance && abs(sw - m) < tolerance || abs(nw - m) < tolerance && abs(se - m) < tolerance);
    pixel = isEdge ? mix(own, at(here + across), isDiagonal ? DiagonalShare : share) : own;
}
