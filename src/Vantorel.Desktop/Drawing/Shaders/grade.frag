uniform vec4 centre;
uniform vec4 corners;

in vec2 fromCentre;

out vec4 pixel;

// The blend doubles what is written here, so that the grade can brighten as well as darken.
void main()
{
    float outwards = dot(fromCentre, fromCentre) * 0.5;
    pixel = vec4(mix(centre.rgb, corners.rgb, outwards * sqrt(outwards)) * 0.5, 1.0);
}
