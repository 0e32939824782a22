uniform sampler2D atlas;

noperspective in vec2 inAtlas;
flat in vec4 tint;

out vec4 pixel;

void main()
{
#ifdef PLAIN
    pixel = tint;
#else
    pixel = tint * texture(atlas, inAtlas);
#endif
}
