uniform sampler2D shoreDistances;
uniform vec4 shallows; // the colour, then one over the width of the shallows
uniform vec4 deep;

in vec2 place;
in vec2 shorePoint;
in vec3 shadowPoint;
in float haze;

out vec4 pixel;

const float SurfReach = 3.6;

vec2 zigzag(vec2 phase)
{
    vec2 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (3.0 - 2.0 * ramp);
}

// A rim that clings to the shore, and thin lines that roll in towards it.
float foamAt(float offshore, float ripple)
{
    float rim = clamp((0.3 + 0.35 * ripple - offshore) * 14.0, 0.0, 1.0);
    float nearness = clamp(1.0 - offshore / SurfReach, 0.0, 1.0);
    float crest = abs(fract((offshore + ripple * 0.7) * 0.55 + time * 0.16) - 0.5);
    return max(rim * 0.9, clamp((0.11 * nearness - crest) * 35.0, 0.0, 1.0) * 0.7);
}

// Each cell of a drifting grid holds one streak, which swells and shrinks in its own time.
float glintAt(vec2 point)
{
    vec2 grid = point * vec2(0.3, 0.62) + vec2(time * 0.035, 0.0);
    grid.x += floor(grid.y) * 0.37;
    vec2 cell = floor(grid);
    vec2 dice = fract(cell * vec2(0.3183, 0.3679) + cell.yx * vec2(0.7549, 0.5698));
    dice = fract(dice * (dice.yx + 7.3) * 9.7);
    float size = abs(fract(time * 0.14 + dice.x + dice.y * 3.0) * 2.0 - 1.0) * 1.5 - 0.5;
    vec2 offset = (grid - cell - 0.25 - dice * 0.5) * vec2(4.2, 13.0);
    return clamp((size - dot(offset, offset)) * 4.0, 0.0, 1.0);
}

void main()
{
    vec2 swell = zigzag(place * vec2(0.13, 0.17) + place.yx * vec2(0.06, -0.08) + time * vec2(0.09, -0.07));
    float ripple = (swell.x + swell.y) * 0.5;
    float offshore = texture(shoreDistances, shorePoint).r;
    float shoal = 1.0 - clamp((offshore + ripple * 0.8 - 0.8) * shallows.a, 0.0, 1.0);

    vec3 water = mix(deep.rgb, shallows.rgb, shoal * shoal * (3.0 - 2.0 * shoal) + ripple * 0.045);
    float white = max(foamAt(offshore, ripple), glintAt(place + swell * 0.25) * 0.3);
    vec3 shade = mix(vec3(0.7, 0.8, 0.9), vec3(1.0), texture(shadowMap, shadowPoint));
    pixel = vec4(hazed(mix(water, vec3(1.0), white) * shade, haze), 1.0);
}
