#version 330
// One small pixel's depth from the camera's, packed into 24 bits of colour so that any render texture can hold it.
uniform sampler2D _MainTex;
uniform sampler2D _CameraDepthTexture;
uniform vec4 _PixelSize;
uniform vec4 _MSAA;
in vec2 uv;
out vec4 depthColor;

vec4 Pack(float depth)
{
    vec3 parts = fract(depth * vec3(1.0, 255.0, 65025.0));
    parts -= parts.yzz * vec3(1.0 / 255.0, 1.0 / 255.0, 0.0);
    return vec4(parts, 1.0);
}

void main()
{
    // The fast way reads the one camera pixel at the small one's centre. A smoothed picture blends the colours of an edge,
    // so there the nearest of the pixels around it keeps the particles in front of the edge rather than behind it.
    float depth = texture(_CameraDepthTexture, uv).r;
    if (_MSAA.x > 0.5)
    {
        depth = min(depth, texture(_CameraDepthTexture, uv + vec2(_PixelSize.x, 0.0)).r);
        depth = min(depth, texture(_CameraDepthTexture, uv + vec2(0.0, _PixelSize.y)).r);
        depth = min(depth, texture(_CameraDepthTexture, uv + _PixelSize.xy).r);
    }

    depthColor = Pack(min(depth, 0.99999));
}
